using Zelnora.Engine.Text;

namespace Zelnora.Platform;

/// <summary>
/// The right-to-left fix for Persian text written into a plain text element (one that does not
/// shape by itself): joined letters in visual order. Text with no right-to-left letters, and text
/// already fixed, comes back unchanged.
/// </summary>
public static class RtlFix
{
    public static string Fix(string logical) => RtlText.Fix(logical ?? "");
}
