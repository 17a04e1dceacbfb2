namespace Quorb.Desktop.Host;

/// <summary>
/// One game per data folder: a lock file held open without sharing for as long as the game runs. A second copy
/// cannot take it and stops before it could overwrite the first one's progress. The system drops the lock when
/// the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quorb.lock";

    // "Would block" on Unix (EAGAIN) and a sharing violation on Windows: someone else holds the file.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>True when this copy holds the lock; false when the folder could not take a lock file at all.</summary>
    public bool Held => _file != null;

    /// <summary>
    /// The lock of <paramref name="folder"/>, or null with the reason when another copy holds it. A folder that
    /// cannot hold the file (read-only, no permission) gives an unheld lock: the game runs, and the store reports
    /// in the game that it cannot save.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            file.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n"));
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            problem = $"another copy of Quorb is already running with the data folder '{folder}'; close it first";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
