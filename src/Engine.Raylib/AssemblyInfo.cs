using System.Runtime.CompilerServices;

// The pure parts of the backend (layout, key table, batching) are tested without a window.
[assembly: InternalsVisibleTo("Zelnora.Tests")]
