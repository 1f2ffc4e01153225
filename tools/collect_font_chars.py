"""Prints, on one line and sorted, every character the game font must hold.

That is printable ASCII, the characters of font-fixed-texts.txt (texts the game surely
shows, whether or not their code exists yet), and every non-ASCII character of the
string and char literals in src/**/*.cs and of the files content/**/*.xml
(build output folders bin/ and obj/ left out).
FontCoverageTests reads the sources by the same rules, so keep the two in step.
"""

import pathlib
import re
import string
import sys

PRINTABLE_ASCII = "".join(chr(c) for c in range(0x20, 0x7F))
XML_CHARACTER_REFERENCE = re.compile(r"&#(x[0-9A-Fa-f]+|[0-9]+);")


class CSharpLiteralScanner:
    """Walks C# source as code, comments and literals; keeps the text of the literals.

    Interpolation holes are scanned as code, so literals nested in them count too.
    """

    def __init__(self, source):
        self.source = source
        self.pos = 0
        self.literal_text = []

    def scan(self):
        self._scan_code(stop_at_closing_brace=False)
        return "".join(self.literal_text)

    def _peek(self, offset=0):
        index = self.pos + offset
        return self.source[index] if index < len(self.source) else ""

    def _run_length(self, char):
        end = self.pos
        while end < len(self.source) and self.source[end] == char:
            end += 1
        return end - self.pos

    def _scan_code(self, stop_at_closing_brace):
        depth = 0
        while self.pos < len(self.source):
            char = self._peek()
            if char == "/" and self._peek(1) == "/":
                end = self.source.find("\n", self.pos)
                self.pos = len(self.source) if end < 0 else end
            elif char == "/" and self._peek(1) == "*":
                end = self.source.find("*/", self.pos + 2)
                self.pos = len(self.source) if end < 0 else end + 2
            elif char == "'":
                self.pos += 1
                self._scan_quoted("'", interpolated=False)
            elif char in '$@"':
                self._scan_string_or_prefix()
            elif char == "{":
                depth += 1
                self.pos += 1
            elif char == "}":
                if stop_at_closing_brace and depth == 0:
                    return
                depth -= 1
                self.pos += 1
            else:
                self.pos += 1

    def _scan_string_or_prefix(self):
        prefix_end = self.pos
        while prefix_end < len(self.source) and self.source[prefix_end] in "$@":
            prefix_end += 1
        if prefix_end >= len(self.source) or self.source[prefix_end] != '"':
            self.pos = max(prefix_end, self.pos + 1)
            return
        prefix = self.source[self.pos:prefix_end]
        dollars = prefix.count("$")
        self.pos = prefix_end
        quotes = self._run_length('"')
        if "@" not in prefix and quotes >= 3:
            self.pos += quotes
            self._scan_raw(quotes, dollars)
        elif "@" in prefix:
            self.pos += 1
            self._scan_verbatim(interpolated=dollars > 0)
        else:
            self.pos += 1
            self._scan_quoted('"', interpolated=dollars > 0)

    def _scan_hole(self):
        self._scan_code(stop_at_closing_brace=True)
        self.pos += 1

    def _scan_quoted(self, terminator, interpolated):
        while self.pos < len(self.source):
            char = self._peek()
            if char == terminator or char == "\n":
                self.pos += 1
                return
            if char == "\\":
                self._scan_escape()
            elif interpolated and char == "{" and self._peek(1) == "{":
                self.pos += 2
            elif interpolated and char == "{":
                self.pos += 1
                self._scan_hole()
            else:
                self.literal_text.append(char)
                self.pos += 1

    def _scan_escape(self):
        kind = self._peek(1)
        digits = {"u": 4, "U": 8, "x": 4}.get(kind, 0)
        self.pos += 2
        if digits == 0:
            return
        hex_digits = ""
        while len(hex_digits) < digits and self._peek() and self._peek() in string.hexdigits:
            hex_digits += self._peek()
            self.pos += 1
        if hex_digits:
            self.literal_text.append(chr(int(hex_digits, 16)))

    def _scan_verbatim(self, interpolated):
        while self.pos < len(self.source):
            char = self._peek()
            if char == '"' and self._peek(1) == '"':
                self.pos += 2
            elif char == '"':
                self.pos += 1
                return
            elif interpolated and char == "{" and self._peek(1) == "{":
                self.pos += 2
            elif interpolated and char == "{":
                self.pos += 1
                self._scan_hole()
            else:
                self.literal_text.append(char)
                self.pos += 1

    def _scan_raw(self, quotes, dollars):
        while self.pos < len(self.source):
            char = self._peek()
            if char == '"' and self._run_length('"') >= quotes:
                self.pos += self._run_length('"')
                return
            braces = self._run_length("{") if char == "{" else 0
            if dollars > 0 and braces >= dollars:
                self.pos += braces
                self._scan_code(stop_at_closing_brace=True)
                self.pos += min(self._run_length("}"), dollars)
            else:
                self.literal_text.append(char)
                self.pos += 1


def joined_surrogates(text):
    """Escapes such as \\uD83D\\uDE00 arrive as surrogate halves; join them into one character."""
    return text.encode("utf-16-le", "surrogatepass").decode("utf-16-le", "surrogatepass")


def csharp_literal_chars(path):
    return joined_surrogates(CSharpLiteralScanner(path.read_text(encoding="utf-8-sig")).scan())


def xml_chars(path):
    text = path.read_text(encoding="utf-8-sig")
    references = "".join(
        chr(int(number[1:], 16) if number.startswith("x") else int(number))
        for number in XML_CHARACTER_REFERENCE.findall(text)
    )
    return text + references


def source_files(folder, pattern):
    """The files under folder, leaving out the build output folders bin/ and obj/."""
    return sorted(
        path for path in folder.rglob(pattern)
        if not {"bin", "obj"} & set(path.relative_to(folder).parts[:-1])
    )


def is_wanted(char):
    code = ord(char)
    return 0x20 <= code < 0x7F or (code > 0x7F and not 0xD800 <= code <= 0xDFFF)


def game_chars(repo_root):
    chars = set(PRINTABLE_ASCII)
    fixed_texts = pathlib.Path(__file__).with_name("font-fixed-texts.txt")
    chars.update(fixed_texts.read_text(encoding="utf-8"))
    for path in source_files(repo_root / "src", "*.cs"):
        chars.update(csharp_literal_chars(path))
    for path in source_files(repo_root / "content", "*.xml"):
        chars.update(xml_chars(path))
    return "".join(sorted(char for char in chars if is_wanted(char)))


if __name__ == "__main__":
    sys.stdout.write(game_chars(pathlib.Path(sys.argv[1])))
