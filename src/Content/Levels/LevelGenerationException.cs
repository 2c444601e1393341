namespace Zelnora.Content.Levels;

/// <summary>
/// A level that cannot be made as asked: a city without enough items, a find-25 kind without
/// pictures, a picture too full to place every quest fairly. Content errors like these are found
/// when levels are generated (and by the tests that generate every level), never during play.
/// </summary>
public sealed class LevelGenerationException(string message) : Exception(message);
