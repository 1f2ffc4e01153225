/*
 * Walks the source once with a single shared position, appending literal characters to one buffer.
 * ScanCode skips comments and plain code and hands each literal to the scanner for its kind:
 * quoted, verbatim or raw. Those call ScanCode again for an interpolation hole, so the nesting of
 * the source becomes recursion here. Each scanner must leave position just past what it read,
 * except ScanCode in a hole, which stops on the closing brace.
 */
using System.Globalization;
using System.Text;

namespace Sniper.Desktop.Tests;

/// <summary>
/// The text of every string and char literal in C# source, escapes decoded, comments left out.
/// Interpolation holes are read as code, so literals nested in them count too.
/// tools/collect_font_chars.py reads sources by the same rules, so keep the two in step.
/// </summary>
internal sealed class CSharpLiteralText
{
    private readonly string source;
    private readonly StringBuilder literals = new();
    private int position;

    private CSharpLiteralText(string source) => this.source = source;

    public static string Of(string source)
    {
        var scanner = new CSharpLiteralText(source);
        scanner.ScanCode(stopAtClosingBrace: false);
        return scanner.literals.ToString();
    }

    /// <summary>
    /// Past the end it gives '\0', which matches none of the characters tested for, so looking
    /// ahead needs no bounds check.
    /// </summary>
    private char Peek(int offset = 0) => position + offset < source.Length ? source[position + offset] : '\0';

    private bool AtEnd => position >= source.Length;

    /// <summary>
    /// Counts from position without moving it; the caller decides how much to consume.
    /// </summary>
    private int RunLength(char repeated)
    {
        var end = position;
        while (end < source.Length && source[end] == repeated)
            end++;
        return end - position;
    }

    /// <summary>
    /// Inside a hole, depth tells the braces of nested code from the one that ends the hole: in
    /// {new { A = 1 }} the first closing brace only brings depth back to 0. The final brace is left
    /// for the caller.
    /// </summary>
    private void ScanCode(bool stopAtClosingBrace)
    {
        var depth = 0;
        while (!AtEnd)
        {
            var current = Peek();
            if (current == '/' && Peek(1) == '/')
                position = EndOr(source.IndexOf('\n', position), 0);
            else if (current == '/' && Peek(1) == '*')
                position = EndOr(source.IndexOf("*/", position + 2, StringComparison.Ordinal), 2);
            else if (current == '\'')
            {
                position++;
                ScanQuoted('\'', interpolated: false);
            }
            else if (current is '$' or '@' or '"')
                ScanStringOrPrefix();
            else if (current == '{')
            {
                depth++;
                position++;
            }
            else if (current == '}')
            {
                if (stopAtClosingBrace && depth == 0)
                    return;
                depth--;
                position++;
            }
            else
                position++;
        }
    }

    /// <summary>
    /// An unterminated comment runs to the end of the source.
    /// </summary>
    private int EndOr(int found, int length) => found < 0 ? source.Length : found + length;

    private void ScanStringOrPrefix()
    {
        var prefixEnd = position;
        while (prefixEnd < source.Length && source[prefixEnd] is '$' or '@')
            prefixEnd++;
        if (prefixEnd >= source.Length || source[prefixEnd] != '"')
        {
            position = Math.Max(prefixEnd, position + 1);
            return;
        }

        var prefix = source[position..prefixEnd];
        var dollars = prefix.Count(c => c == '$');
        var verbatim = prefix.Contains('@', StringComparison.Ordinal);
        position = prefixEnd;
        var quotes = RunLength('"');
        // After an @, three quotes are an opening quote and a doubled one, so only other strings
        // can be raw. Two quotes are an empty string, which the quoted scanner closes at once.
        if (!verbatim && quotes >= 3)
        {
            position += quotes;
            ScanRaw(quotes, dollars);
            return;
        }

        position++;
        if (verbatim)
            ScanVerbatim(interpolated: dollars > 0);
        else
            ScanQuoted('"', interpolated: dollars > 0);
    }

    private void ScanHole()
    {
        ScanCode(stopAtClosingBrace: true);
        position++;
    }

    private void ScanQuoted(char terminator, bool interpolated)
    {
        while (!AtEnd)
        {
            var current = Peek();
            // A newline ends the literal as well, so an unclosed quote spoils one line and not the
            // rest of the source.
            if (current == terminator || current == '\n')
            {
                position++;
                return;
            }

            if (current == '\\')
                ScanEscape();
            else if (interpolated && current == '{' && Peek(1) == '{')
                position += 2;
            else if (interpolated && current == '{')
            {
                position++;
                ScanHole();
            }
            else
                Keep(current);
        }
    }

    private void ScanEscape()
    {
        // The largest number of hex digits each form may take. \x may have fewer: \x41 followed by
        // g stops after two and gives A.
        var digits = Peek(1) switch
        {
            'u' or 'x' => 4,
            'U' => 8,
            _ => 0,
        };
        position += 2;
        var start = position;
        while (position - start < digits && char.IsAsciiHexDigit(Peek()))
            position++;
        // Escapes without digits, such as \n or \", are skipped and add nothing to the text.
        if (position > start)
        {
            var codePoint = int.Parse(source.AsSpan(start, position - start), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            // A \u escape may be half of a surrogate pair; the other half follows and the two join in the text.
            literals.Append(codePoint <= char.MaxValue ? ((char)codePoint).ToString() : char.ConvertFromUtf32(codePoint));
        }
    }

    private void ScanVerbatim(bool interpolated)
    {
        while (!AtEnd)
        {
            var current = Peek();
            // A doubled quote is part of the string, not its end. Backslashes have no special
            // meaning here and are kept.
            if (current == '"' && Peek(1) == '"')
                position += 2;
            else if (current == '"')
            {
                position++;
                return;
            }
            else if (interpolated && current == '{' && Peek(1) == '{')
                position += 2;
            else if (interpolated && current == '{')
            {
                position++;
                ScanHole();
            }
            else
                Keep(current);
        }
    }

    private void ScanRaw(int quotes, int dollars)
    {
        while (!AtEnd)
        {
            var current = Peek();
            var braces = current == '{' ? RunLength('{') : 0;
            // Only a run at least as long as the opening one closes the string; shorter runs are
            // text.
            if (current == '"' && RunLength('"') >= quotes)
            {
                position += RunLength('"');
                return;
            }

            // The number of dollar signs sets how many braces open a hole: with $$ a single { is
            // text and {{ starts code.
            if (dollars > 0 && braces >= dollars)
            {
                position += braces;
                ScanCode(stopAtClosingBrace: true);
                // Takes no more closing braces than the hole needs, so any further ones are read
                // as text.
                position += Math.Min(RunLength('}'), dollars);
            }
            else
                Keep(current);
        }
    }

    private void Keep(char current)
    {
        literals.Append(current);
        position++;
    }
}
