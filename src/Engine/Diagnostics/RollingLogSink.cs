namespace Zelnora.Engine;

/// <summary>
/// Writes log lines to stderr and to "zelnora.log" in a folder, rolling the file over at a size
/// limit (keeping a few old ones) so a long-running install never fills the disk.
/// Writes are unbuffered line by line: a crash keeps everything up to its last line.
/// </summary>
public sealed class RollingLogSink : ILogSink, IDisposable
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly long _limit;
    private readonly int _keep;
    private readonly bool _echo;
    private StreamWriter? _writer;

    public RollingLogSink(string folder, bool echoToStderr = true, long limitBytes = 1 << 20, int keep = 3)
    {
        Directory.CreateDirectory(folder);
        _path = Path.Combine(folder, "zelnora.log");
        _limit = limitBytes;
        _keep = keep;
        _echo = echoToStderr;
        Open();
    }

    public string FilePath => _path;

    public void Write(LogSeverity severity, string line)
    {
        lock (_gate)
        {
            if (_echo) Console.Error.WriteLine(line);
            if (_writer == null) return;
            try
            {
                _writer.WriteLine(line);
                if (_writer.BaseStream.Length > _limit) Roll();
            }
            catch (IOException)
            {
                // The log is a help, never a reason to stop the game.
                _writer = null;
            }
        }
    }

    private void Open()
    {
        try
        {
            _writer = new StreamWriter(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("[log] cannot write " + _path + ": " + e.Message);
            _writer = null;
        }
    }

    private void Roll()
    {
        _writer?.Dispose();
        for (var i = _keep - 1; i >= 1; i--)
        {
            var from = _path + "." + i;
            if (File.Exists(from)) File.Move(from, _path + "." + (i + 1), true);
        }
        File.Move(_path, _path + ".1", true);
        Open();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }
}
