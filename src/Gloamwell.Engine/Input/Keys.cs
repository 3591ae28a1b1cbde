namespace Gloamwell.Engine.Input;

/// <summary>The names of keys.</summary>
public static class Keys
{
    /// <summary>The key of a digit from 0 to 9.</summary>
    public static Key Digit(int digit) => digit is >= 0 and <= 9 ? Key.Digit0 + digit : Key.None;

    public static bool IsMouseButton(this Key key) => key is Key.MouseLeft or Key.MouseRight;

    /// <summary>The name that scripts use: "A", "1", "Space", "MouseLeft".</summary>
    public static string Name(this Key key) => key is >= Key.Digit0 and <= Key.Digit9 ? $"{key - Key.Digit0}" : key.ToString();

    /// <summary>What is printed on the key's cap.</summary>
    public static string Legend(this Key key) =>
        key switch
        {
            Key.None => "",
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            Key.Delete => "Del",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            _ => key.Name(),
        };

    /// <summary>Finds a key by its <see cref="Name"/>, in any case.</summary>
    public static bool TryParse(string name, out Key key)
    {
        key = Array.Find(Enum.GetValues<Key>(), each => each.Name().Equals(name, StringComparison.OrdinalIgnoreCase));
        return key != Key.None;
    }
}
