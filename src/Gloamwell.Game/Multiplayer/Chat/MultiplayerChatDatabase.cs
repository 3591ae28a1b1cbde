using System.Text;

namespace Gloamwell.Game.Multiplayer.Chat;

/// <summary>The local player's side of the chat: its two panels, the mute, and what may be typed. One to an online scene.</summary>
public sealed class MultiplayerChatDatabase(ChatPanels panels) : Component
{
    public const string ObjectName = "Chat";
    public const int LineLength = 40;

    public bool chat_input_on
    {
        get => panels.chat_object.Active;
        set
        {
            panels.chat_object.Active = value;
            if (value)
                panels.chat_input.Focus();
        }
    }

    public bool emoji_on
    {
        get => panels.emoji_object.Active;
        set => panels.emoji_object.Active = value;
    }

    /// <summary>Hides and silences other players' bubbles.</summary>
    public bool mute_on
    {
        get => panels.Mute.IsSelected;
        set => (panels.Mute.IsSelected, panels.Mute.Icon!.Image) = (value, value ? Icons.SpeakerOff : Icons.Speaker);
    }

    /// <summary>Digits, small Latin letters, Hangul consonants and Hangul syllables.</summary>
    public static bool IsNameLetter(Rune letter) =>
        letter.Value is (>= '0' and <= '9') or (>= 'a' and <= 'z') or (>= 'ㄱ' and <= 'ㅎ') or (>= '가' and <= '힣');

    public static bool IsUsableNickname(string nickname) => nickname != "" && !BadWords.InNicknames.IsMatch(nickname);

    /// <summary>Closes the field, and returns what was typed in it.</summary>
    public string TakeLine()
    {
        string line = panels.chat_input.Value;
        (panels.chat_input.Value, chat_input_on) = ("", false);
        return line;
    }

    protected override void OnAttach()
    {
        Node.Name = ObjectName;
        panels.chat_input.Filter = letter => IsNameLetter(letter) || letter.Value == '?';
    }
}
