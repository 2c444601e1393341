using Zelnora.Engine.Rendering;

/// <summary>One achievement: its id, the keys of its title and description, its badge and whether it is earned.</summary>
public class AchievemenItem
{
    public AchievemenType id;
    public string title = "";
    public string description = "";
    public bool unlocked;
    public Sprite? thumbnail;

    public AchievemenItem Clone() => (AchievemenItem)MemberwiseClone();
}
