using Zelnora.Engine;

namespace Zelnora.Logic.Gameplay;

/// <summary>The dice of level play (which sound a find plays); kept with the running world, so tests start from the same throw.</summary>
public sealed class PlayRandom
{
    public Random Random { get; set; } = new(0);

    public static PlayRandom Current => World.Current.GetService(static _ => new PlayRandom());

    public static T Pick<T>(T[] choices) => choices[Current.Random.Next(choices.Length)];
}
