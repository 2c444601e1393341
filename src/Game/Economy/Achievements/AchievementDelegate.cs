/// <summary>Listener of a newly earned achievement.</summary>
public delegate void AchievementDelegate(AchievemenItem item);
