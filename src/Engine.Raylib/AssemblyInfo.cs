using System.Runtime.CompilerServices;

// The pure parts of the backend (layout, key table, batching) are tested without a window.
[assembly: InternalsVisibleTo("Zelnora.Tests")]
// The frame benchmark draws its bare frame from the game's own GPU textures.
[assembly: InternalsVisibleTo("Zelnora.Bench")]
