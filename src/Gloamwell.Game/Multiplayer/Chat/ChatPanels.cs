/*
 * Builds the chat's widgets on the HUD and exposes them, attaching no click handlers itself. The
 * constructor puts three buttons in the caller's row, then makes two panels that start hidden: one
 * to type and send a line, one to pick a picture. Whoever holds this object shows the panels and
 * reacts to the buttons.
 */
namespace Gloamwell.Game.Multiplayer.Chat;

/// <summary>The chat's three buttons, its field and its nine pictures.</summary>
public sealed class ChatPanels
{
    static readonly Phrase Hint = new("한글, 영문 소문자, 숫자, ?", "Small letters, Hangul, digits and ?");

    /// <param name="buttons">The row of the HUD that takes the three buttons.</param>
    public ChatPanels(Widget hud, Widget buttons)
    {
        Talk = buttons.ActionButton(Icons.Chat, new("채팅", "Chat")).Key(Key.Enter);
        Pictures = buttons.ActionButton(Icons.Heart, new("이모티콘", "Emoji")).Key(Key.R);
        Mute = buttons.ActionButton(Icons.Speaker, new("채팅 뮤트", "Mute chat")).Key(Key.M);

        chat_object = hud.Panel("chat_object").AsRow().Padded(28, 22).Sized(1000).At(0, -290).FreeingCursor().Hidden();
        chat_input = chat_object.Field(Hint, MultiplayerChatDatabase.LineLength);
        Send = chat_object.PrimaryButton(new("보내기", "Send"));
        CloseTalk = chat_object.IconButton(Icons.Close, Words.Close, size: 60).Key(Key.Escape);

        emoji_object = hud.Panel("emoji_object")
            .AsGrid(3, 12)
            .Padded(36)
            .At(Anchor.BottomRight, 36, 200)
            .FreeingCursor()
            .Hidden();
        // AddEmoji fills emoji_object, so that panel must be assigned first. The list keeps the
        // order of Emoji.All.
        Emojis = [.. Emoji.All.Select(AddEmoji)];
    }

    public Button Talk { get; }
    public Button Pictures { get; }
    public Button Mute { get; }
    public Widget chat_object { get; }
    public Field chat_input { get; }
    public Button Send { get; }
    public Button CloseTalk { get; }
    public Widget emoji_object { get; }
    public IReadOnlyList<Button> Emojis { get; }

    Button AddEmoji(Emoji emoji, int index)
    {
        var button = emoji_object.Dressed(new Button("Emoji") { Text = emoji.Name }, Looks.Button).Padded(18);
        button.Picture(emoji.Picture).Sized(104, 104);
        // The index counts from 0 and the keys from 1, so index 0 shows and answers to 1, index 8
        // to 9.
        button.KeyCap(Keys.Digit(index + 1)).At(Anchor.TopLeft, 4);
        return button.Key(Keys.Digit(index + 1));
    }
}
