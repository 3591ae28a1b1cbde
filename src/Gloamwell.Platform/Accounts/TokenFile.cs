using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Cryptography;
using System.Security.Principal;
using System.Text;
using System.Text.Json;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Accounts;

/// <summary>The sign-in that a device keeps for one server, in a file that only its owner can read.</summary>
internal sealed class TokenFile(string folder, string serverName)
{
    readonly string path = Path.Combine(
        folder,
        $"sign-in-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(serverName)))[..32]}.json"
    );

    public SessionGrant? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<SessionGrant>(File.ReadAllBytes(path), Wire.Json) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Stores a sign-in, or with none removes it.</summary>
    public void Write(SessionGrant? session)
    {
        try
        {
            // The old one goes first: a failed write must not sign the next start in as someone else.
            File.Delete(path);
            if (session is null)
                return;
            using var file = OperatingSystem.IsWindows() ? CreateWithAccessList() : CreateWithMode();
            JsonSerializer.Serialize(file, session, Wire.Json);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The worst that follows is that the next start asks for the password.
        }
    }

    [UnsupportedOSPlatform("windows")]
    FileStream CreateWithMode() =>
        new(
            path,
            new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            }
        );

    [SupportedOSPlatform("windows")]
    FileStream CreateWithAccessList()
    {
        using var owner = WindowsIdentity.GetCurrent();
        var access = new FileSecurity();
        access.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        access.AddAccessRule(new FileSystemAccessRule(owner.User!, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path).Create(
            FileMode.CreateNew,
            FileSystemRights.Write,
            FileShare.None,
            4096,
            FileOptions.None,
            access
        );
    }
}
