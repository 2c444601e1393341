using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay;

/// <summary>What every level offers, whatever its mode.</summary>
public interface ILevel
{
    LevelData LevelData { get; set; }

    bool Init();

    void Finish(float waitTime);

    void QuestDone();

    void SetNewQuest();

    void Pause();

    void Resume();
}
