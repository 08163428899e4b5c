namespace RoomNine.Engine;

public static class DeviceExtensions
{
    /// <summary>Opens a web address and says whether it did. Anything else could name a file or a program.</summary>
    public static bool OpenUrl(this IDevice device, string? address) =>
        IsWebAddress(address) && device.Browse(new Uri(address!));

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page)
        && (page.Scheme == Uri.UriSchemeHttp || page.Scheme == Uri.UriSchemeHttps);
}
