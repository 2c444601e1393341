/// <summary>The thirty achievements; the names are the keys they are stored and sent under.</summary>
public enum AchievemenType
{
    achievement01 = 0, achievement02, achievement03, achievement04, achievement05,
    achievement06, achievement07, achievement08, achievement09, achievement10,
    achievement11, achievement12, achievement13, achievement14, achievement15,
    achievement16, achievement17, achievement18, achievement19, achievement20,
    achievement21, achievement22, achievement23, achievement24, achievement25,
    achievement26, achievement27, achievement28, achievement29, achievement30,
}
