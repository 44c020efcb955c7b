using System.Diagnostics;

namespace Orvanta.Tools;

/// <summary>Things that are no file, put where the game reads one: opening a pipe waits for ever, a device never ends.</summary>
internal static class StandIn
{
    public static readonly string[] Kinds = ["a pipe", "a folder", "a link to a device", "a file of 300 MB"];

    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "a pipe":
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sparse: it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(300L * 1024 * 1024);
                break;
        }
    }

    public static void Remove(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else if (path != "")
            File.Delete(path);
    }
}
