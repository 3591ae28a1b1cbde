/*
 * Gives list dialogs their frame and their handling of late answers. A derived view passes its
 * fill method to Await, which clears the list, shows the loading remark and returns a handler for
 * the platform call. When the answer comes, the handler clears the list again and either fills it
 * or shows the error.
 */
using Gloamwell.Platform.Requests;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame.Overlays;

/// <summary>A dialog round a list that the server fills.</summary>
abstract class ListView
{
    static readonly Phrase Fetching = new("불러오는 중...", "Loading...");

    int request;

    protected ListView(Widget canvas, Phrase title, float width)
    {
        Panel = canvas.Dialog(title, width).Sized(height: 980).Hidden();
        Head = Panel.Column(10).Wide();
        List = Panel.ScrollView().Tall().Aligned(Anchor.Top);
        Foot = Panel.Column().Wide();
        Panel.Button(Words.Close).Key(Key.Escape).OnClick(Panel.Hide);
        canvas.Game.Scenes.Entering += _ => Panel.Hide();
    }

    protected Dialog Panel { get; }
    protected Widget Head { get; }
    protected ScrollView List { get; }
    protected Widget Foot { get; }

    /// <summary>Shows the empty list, and gives the handler that fills it unless something else has been asked for since.</summary>
    protected Action<Result<T>> Await<T>(Action<T> fill)
        where T : class
    {
        Empty();
        Remark(Fetching);
        Panel.Show();
        // Each call takes a new number. If a second call makes request 2, the answer to number 1
        // no longer matches and is dropped. Hiding the panel leaves the number alone.
        int asked = ++request;
        return result =>
        {
            if (asked != request)
                return;
            Empty();
            if (result.Ok)
                fill(result.Value);
            else
                Remark(result.Error.Message().AsPhrase());
        };
    }

    protected void Remark(Phrase text) => List.Prose(text).Colored(Palette.Ash).Padded(0, 160);

    void Empty()
    {
        List.Clear();
        List.Scroll = 0;
        Foot.Clear();
    }
}
