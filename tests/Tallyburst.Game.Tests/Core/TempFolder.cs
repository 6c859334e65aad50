namespace Tallyburst.Game.Tests.Core;

/// <summary>Deletes a test's temporary folder once it is done with it.</summary>
internal static class TempFolder
{
    /// <summary>
    /// Deletes the folder and all in it. A file still held open elsewhere (a settings write that ends late) gets a
    /// few tries; what still cannot go is left rather than failing the test that made it.
    /// </summary>
    public static void Delete(string folder)
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 4)
            {
                Thread.Sleep(50);
            }
            catch (IOException)
            {
                return;
            }
            catch (UnauthorizedAccessException)
            {
                return;
            }
        }
    }
}
