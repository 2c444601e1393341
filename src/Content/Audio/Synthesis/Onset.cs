namespace Zelnora.Content.Audio.Synthesis;

/// <summary>How a syllable opens.</summary>
internal enum Onset { None, Plosive, Sibilant, Hush, Breath, Nasal, Liquid, Tap }
