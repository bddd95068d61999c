namespace Lunabel.Engine.Platform;

/// <summary>Files that a program keeps to spare itself work, whose loss costs only that work again.</summary>
public static class KeptFile
{
    /// <summary>
    /// Writes the file whole under another name first, so that a reader never meets half of it. A file that cannot be written is
    /// passed over, and a piece left behind is never read: it does not bear the file's name.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        string partial = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(partial))
                write(file);
            File.Move(partial, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(partial);
            }
            catch (Exception leftover) when (leftover is IOException or UnauthorizedAccessException)
            {
                // Never read, as above.
            }
        }
    }
}
