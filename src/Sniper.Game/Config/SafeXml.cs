using System.Xml;
using System.Xml.Linq;

namespace Sniper.Game.Config;

/// <summary>
/// Reads configuration documents that come from outside: no DTD (so no entities, internal or external),
/// nothing fetched while parsing, and a cap on the document's length.
/// </summary>
public static class SafeXml
{
    /// <summary>256 KB: the documents are a few hundred bytes; anything near the cap is not one of them.</summary>
    public const int MaxDocumentBytes = 256 * 1024;
    const char ByteOrderMark = (char)0xFEFF;

    static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxDocumentBytes,
        MaxCharactersFromEntities = 0,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    /// <summary>The parsed document, or null with the parser's reason.</summary>
    public static XDocument? Parse(string text, out string? error)
    {
        try
        {
            // A byte-order mark read as text would stand before the root.
            using var reader = XmlReader.Create(new StringReader(text.TrimStart(ByteOrderMark)), Settings);
            var document = XDocument.Load(reader);
            error = null;
            return document;
        }
        catch (XmlException e)
        {
            error = e.Message;
            return null;
        }
    }
}
