#!/usr/bin/env bash
# Rebuilds content/fonts/GameFont.ttf, the part of WenQuanYi Micro Hei that the game's texts use,
# and content/fonts/charset.txt, the characters it holds. Rerun it whenever new texts bring new
# characters (FontCoverageTests fails until then), and commit both files.
set -euo pipefail

repo_root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
fonts_dir="$repo_root/content/fonts"
source_font=/usr/share/fonts/truetype/wqy/wqy-microhei.ttc
# Debian's fontTools is installed for the system interpreter, not for a pyenv or venv one.
python=/usr/bin/python3

if [[ ! -f $source_font ]] || ! "$python" -c 'import fontTools.subset' 2>/dev/null; then
    apt-get update
    apt-get install -y fonts-wqy-microhei python3-fonttools
fi

mkdir -p "$fonts_dir"
"$python" "$repo_root/tools/collect_font_chars.py" "$repo_root" > "$fonts_dir/charset.txt"

# The .notdef outline stays so that a character the font lacks shows as a box, not as nothing.
# FFTM only holds FontForge's build dates, which the subsetter cannot subset anyway.
"$python" -m fontTools.subset "$source_font" \
    --font-number=0 \
    --text-file="$fonts_dir/charset.txt" \
    --notdef-outline \
    --name-IDs='*' \
    --drop-tables+=FFTM \
    --output-file="$fonts_dir/GameFont.ttf"

# The subsetter silently leaves out characters the source font lacks; say which ones instead.
"$python" - "$fonts_dir/GameFont.ttf" "$fonts_dir/charset.txt" <<'PYTHON'
import sys
from fontTools.ttLib import TTFont

font_path, charset_path = sys.argv[1:]
covered = TTFont(font_path).getBestCmap()
with open(charset_path, encoding="utf-8") as charset:
    missing = [char for char in charset.read() if ord(char) not in covered]
if missing:
    sys.exit("The source font lacks: " + " ".join(f"U+{ord(char):04X} {char}" for char in missing))
print(f"{font_path}: {len(covered)} characters")
PYTHON
