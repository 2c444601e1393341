namespace Zelnora.Content.Audio.Synthesis;

/// <summary>The body the strings sit on; it colours every note the same way.</summary>
internal enum StringBody { Open, Santur, Tar }
