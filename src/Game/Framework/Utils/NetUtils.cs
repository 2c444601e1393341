using KIVO.Common;
using Zelnora.Engine;

namespace KIVO.Network;

/// <summary>Connectivity probe: asks a known address and looks at the start of the reply.</summary>
public static class NetUtils
{
    // The probe blocks the frame it runs in: keep the wait short.
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);
    private const int PrefixLength = 80;

    public static bool IsConnected(string hostedUrl)
    {
        try
        {
            return !string.IsNullOrEmpty(GetHtmlFromUri(hostedUrl));
        }
        catch (IOException e)
        {
            Debug.Log("Network Error: " + e);
            return false;
        }
    }

    /// <summary>The first characters of the page, or empty text on any failure or status outside 200..298.</summary>
    public static string GetHtmlFromUri(string resource)
    {
        if (!WebFetch.IsWebAddress(resource)) return "";
        try
        {
            return WebFetch.GetStart(resource, ProbeTimeout, PrefixLength) ?? "";
        }
        catch (Exception)
        {
            // Offline, refused, timed out, bad certificate: all mean "not connected" to the caller.
            return "";
        }
    }
}
