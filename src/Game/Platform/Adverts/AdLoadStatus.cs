namespace Zelnora.Platform.Adverts;

/// <summary>Why an advert could not be loaded, as an advert network reports it. The names are the network's own.</summary>
public enum AdLoadStatus
{
    NO_INTERNET_ACCESS,
    BAD_TOKEN_USED,
    AD_UNIT_DISABLED,
    AD_UNIT_NOT_FOUND,
    INTERNAL_ERROR,
    NO_AD_READY,
}
