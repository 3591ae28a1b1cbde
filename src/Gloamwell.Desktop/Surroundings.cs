using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Gloamwell.Game;

namespace Gloamwell.Desktop;

/// <summary>What the game asks of the machine that it runs on.</summary>
public static partial class Surroundings
{
    const int BuildsKept = 4;
    const long SpareRecipeBytes = 16 << 20;
    const int KoreanOnWindows = 0x412;

    // Another build that has written to its folder this lately may still be running.
    static readonly TimeSpan InUseFor = TimeSpan.FromMinutes(10);

    public static Language SystemLanguage =>
        (
            OperatingSystem.IsWindows()
                ? GetUserDefaultUILanguage() == KoreanOnWindows
                : Locale.StartsWith("ko", StringComparison.Ordinal)
        )
            ? Language.Korean
            : Language.English;

    static string Locale =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => value is { Length: > 0 })
        ?? "";

    /// <exception cref="SurroundingsException">Korean text could not be shown.</exception>
    public static void RequireFonts()
    {
        try
        {
            if (!FontLibrary.HasHangul)
                throw new SurroundingsException("Gloamwell needs a font with Hangul: install one (on Debian, fonts-nanum).");
        }
        catch (Exception fault) when (fault is TypeInitializationException or DllNotFoundException)
        {
            throw new SurroundingsException(
                "Gloamwell cannot load the system's fonts: install fontconfig (on Debian, libfontconfig1)."
            );
        }
    }

    /// <exception cref="SurroundingsException">Nothing can be saved in the folder.</exception>
    public static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException(
                $"Gloamwell cannot write to {folder}: make it writable, or choose another folder with --data."
            );
        }
    }

    /// <summary>A cache that keeps what it makes on disk, in a folder of this build's own. Those of old builds are removed.</summary>
    public static RecipeCache OpenRecipeCache()
    {
        try
        {
            var home = Directory.CreateDirectory(RecipesHome);
            var own = home.CreateSubdirectory(Build);
            own.LastWriteTimeUtc = DateTime.UtcNow;
            foreach (var old in home.GetDirectories().OrderByDescending(folder => folder.LastWriteTimeUtc).Skip(BuildsKept))
                if (old.LastWriteTimeUtc < DateTime.UtcNow - InUseFor)
                    old.Delete(recursive: true);
            return new(own.FullName, SpareRecipeBytes);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new();
        }
    }

    /// <summary>Whether this build has made nothing on this machine yet, so that neither its art nor its shaders are on disk.</summary>
    public static bool IsFirstStart
    {
        get
        {
            try
            {
                return !Directory.Exists(Path.Combine(RecipesHome, Build));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    static string RecipesHome => Path.Combine(CacheHome(), "Gloamwell", "recipes");

    static string Build =>
        string.Concat(
            new[] { typeof(Recipe), typeof(Art.Cast.Character), typeof(Modes) }.Select(maker =>
                maker.Module.ModuleVersionId.ToString("N")[..8]
            )
        );

    /// <summary>Has the runtime compile, on another core, the code that the last start turned out to need.</summary>
    public static void CompileAhead()
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(Path.Combine(CacheHome(), "Gloamwell")).FullName);
            ProfileOptimization.StartProfile("start.profile");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The start is then only slower.
        }
    }

    /// <summary>Hands a web address, and nothing else, to the browser. No shell reads it.</summary>
    public static void OpenLink(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            return;
        string opener =
            OperatingSystem.IsWindows() ? "explorer.exe"
            : OperatingSystem.IsMacOS() ? "open"
            : "xdg-open";
        try
        {
            Process.Start(opener, [address.AbsoluteUri]).Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine($"There is no browser to open {address.AbsoluteUri} with.");
        }
    }

    static string CacheHome() =>
        OperatingSystem.IsLinux()
            ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set
                ? set
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
