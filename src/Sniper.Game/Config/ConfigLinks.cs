namespace Sniper.Game.Config;

/// <summary>
/// Where the links written in a configuration document point. A link may be relative to its document
/// (the bundled documents name their images so); a document fetched over the network may point only at
/// http(s) addresses, never at the player's own files.
/// </summary>
public static class ConfigLinks
{
    /// <summary>The absolute address of <paramref name="link"/> read in the document at <paramref name="documentUrl"/>, or null with the reason.</summary>
    public static string? Resolve(string documentUrl, string link, out string? error)
    {
        error = null;
        if (!Uri.TryCreate(documentUrl, UriKind.Absolute, out var document))
        {
            error = $"The document address {documentUrl} is not absolute";
            return null;
        }
        if (link.Length == 0 || !Uri.TryCreate(document, link, out var target))
        {
            error = $"'{link}' is not an address";
            return null;
        }
        var allowed = document.IsFile ? target.Scheme is "file" or "http" or "https" : target.Scheme is "http" or "https";
        if (allowed) return target.AbsoluteUri;
        error = $"'{link}' in {documentUrl} points at a {target.Scheme} address";
        return null;
    }
}
