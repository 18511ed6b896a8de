namespace Brevane.Backend;

/// <summary>Where a profile's picture is found on this backend.</summary>
internal static class PictureAddress
{
    private const string Folder = "pictures/";
    private const string Extension = ".png";

    public static string Of(string profile, Uri root) => $"{root.AbsoluteUri}{Folder}{profile}{Extension}";

    /// <summary>The profile id in a picture's address, or null for any other address.</summary>
    public static string? ProfileAt(string address, Uri root)
    {
        var start = root.AbsoluteUri + Folder;
        return address.StartsWith(start, StringComparison.Ordinal)
            && address.EndsWith(Extension, StringComparison.Ordinal)
            ? address[start.Length..^Extension.Length]
            : null;
    }
}
