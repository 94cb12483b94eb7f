namespace Quillora.Engine.Platform;

/// <summary>The folder that holds a player's progress. One copy of the game has it at a time.</summary>
public static class DataFolder
{
    /// <summary>The game's place in the system's per-user data folder.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillora");

    /// <summary>Makes the folder and keeps other copies out of it, until the result is disposed or the process ends.</summary>
    /// <exception cref="StartupException">It cannot be written to, or another copy has it.</exception>
    public static IDisposable Claim(string folder)
    {
        string lockFile = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                throw new StartupException($"Quillora is already running on the data in {folder}.");
            }
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            throw new StartupException($"Cannot write to the data folder {folder}: {failure.Message}");
        }
    }
}
