/*
 * Sets the sizes that names, passwords and stored entries must keep to, with checks that judge a
 * value as it stands and never trim or shorten it.
 */
namespace Gloamwell.Protocol;

/// <summary>The bounds that the server enforces and the game respects.</summary>
public static class Limits
{
    public const int MinName = 2;
    public const int MaxName = 24;
    public const int MinPassword = 6;
    public const int MaxPassword = 128;
    public const int MaxKey = 100;
    public const int MaxText = 1000;
    public const int MaxKeysPerAccount = 2000;
    public const int MaxBodyBytes = 512 * 1024;
    public const int MaxScoresPerPage = 100;

    /// <summary>
    /// Length counts UTF-16 units, and the comparison with Trim refuses outer spaces: "Ann Lee"
    /// passes, " Ann" does not. Characters outside the basic plane fail, since half a surrogate
    /// pair is no letter.
    /// </summary>
    public static bool IsName(string name) =>
        name.Length is >= MinName and <= MaxName
        && name == name.Trim()
        && name.All(c => char.IsLetterOrDigit(c) || c is ' ' or '_' or '-' or '.');

    public static bool IsPassword(string password) => password.Length is >= MinPassword and <= MaxPassword;

    /// <summary>Whether the cloud store takes this key with this value.</summary>
    public static bool IsCloudEntry(string key, StoredValue value) =>
        key.Length is > 0 and <= MaxKey
        && !key.AsSpan().ContainsAnyInRange('\0', '\u001f')
        && value.IsWellFormed
        && (value.Text?.Length ?? 0) <= MaxText;
}
