namespace Zelnora.Platform.Adverts;

/// <summary>How showing an advert ended.</summary>
public enum AdShowResult
{
    COMPLETED,
    SKIPPED,
    NO_INTERNET_ACCESS,
    NO_AD_READY,
}
