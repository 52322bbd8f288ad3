/*
 * Names files in the home folder's out directory, creating it when needed.
 */
using Desktop;

namespace Dev;

internal static class Output
{
    public static string PathOf(string fileName) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(ContentFolders.Home, "out")).FullName, fileName);
}
