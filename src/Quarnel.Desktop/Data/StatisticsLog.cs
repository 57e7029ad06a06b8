using System.Text;

namespace Quarnel.Desktop.Data;

/// <summary>Lists this run's statistics events in the data directory, which is as far as they travel.</summary>
internal sealed class StatisticsLog(string directory, TimeProvider calendar) : IDisposable
{
    private readonly string _path = Path.Combine(directory, "statistics.log");
    private FileStream? _file;
    private bool _isToldOfFolder;

    public void Add(string eventName)
    {
        try
        {
            // The data folder was deleted while the game ran: the log goes on in the folder that the store makes
            // again, rather than in a file that nobody can see.
            if (_file is not null && !File.Exists(_path))
            {
                _file.Dispose();
                _file = null;
            }

            if (_file is null)
            {
                // Each run's log begins empty, once it is known to be the game's own file.
                _file = DataFolder.Open(_path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0)!;
                _file.SetLength(0);
            }

            _file.Write(Encoding.UTF8.GetBytes($"{calendar.GetUtcNow():u} {eventName}\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost event harms nobody, and the store tells the player about the disk. A folder is the player's.
            if (!_isToldOfFolder && Directory.Exists(_path))
            {
                _isToldOfFolder = true;
                Terminal.Say($"{_path} is a folder, which is left as it is: this run's statistics are not kept.");
            }
        }
    }

    public void Dispose() => _file?.Dispose();
}
