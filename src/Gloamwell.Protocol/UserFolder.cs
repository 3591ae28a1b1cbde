namespace Gloamwell.Protocol;

/// <summary>Where the save and the built-in server's database lie unless a folder is given.</summary>
public static class UserFolder
{
    public static string Save =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Gloamwell"
        );

    public static string Server => Path.Combine(Save, "server");
}
