#!/usr/bin/env bash
# Builds the game as a self-contained Linux x64 folder: the program with its own .NET runtime (no SDK or
# runtime needed on the player's machine), the bundled content, the icon and a .desktop entry.
#
#   tools/package-linux.sh [FOLDER]        (default: out/sniper-linux-x64)
#
# Run FOLDER/sniper to play; FOLDER/install-desktop-entry.sh adds the game to the desktop's menu.
set -euo pipefail

repo_root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
folder="$(realpath -m "${1:-$repo_root/out/sniper-linux-x64}")"

rm -rf "$folder"
dotnet publish "$repo_root/src/Sniper.Desktop" -c Release -r linux-x64 --self-contained true \
    -p:DebugType=none -o "$folder"
cp "$repo_root/content/icon/sniper.png" "$folder/sniper.png"

# The starter the menu entry and the player call, wherever the folder is moved.
cat > "$folder/sniper" <<'SCRIPT'
#!/bin/sh
here="$(dirname "$(readlink -f "$0")")"
exec "$here/Sniper.Desktop" "$@"
SCRIPT
chmod +x "$folder/sniper"

# Writes the menu entry for the folder where it now stands into the user's applications (the window names
# itself by its title, which the entry gives as its window class).
cat > "$folder/install-desktop-entry.sh" <<'SCRIPT'
#!/bin/sh
set -eu
here="$(dirname "$(readlink -f "$0")")"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
mkdir -p "$apps"
sed -e "s|@FOLDER@|$here|g" "$here/sniper-game.desktop.in" > "$apps/sniper-game.desktop"
echo "Added $apps/sniper-game.desktop"
SCRIPT
chmod +x "$folder/install-desktop-entry.sh"

cat > "$folder/sniper-game.desktop.in" <<'ENTRY'
[Desktop Entry]
Type=Application
Name=Sniper
Name[zh_CN]=狙击手
Comment=A single-player 3D sniper game
Comment[zh_CN]=单人三维狙击游戏
Exec="@FOLDER@/sniper"
Icon=@FOLDER@/sniper.png
Terminal=false
Categories=Game;ActionGame;
StartupWMClass=狙击手 Sniper
ENTRY
sed -e "s|@FOLDER@|$folder|g" "$folder/sniper-game.desktop.in" > "$folder/sniper-game.desktop"

if command -v desktop-file-validate >/dev/null; then desktop-file-validate "$folder/sniper-game.desktop"; fi
echo "Packaged in $folder ($(du -sh "$folder" | cut -f1)); run $folder/sniper"
