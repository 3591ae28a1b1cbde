namespace Gloamwell.Game.Frame.Pieces;

/// <summary>The pause button and the panel that it opens. A mode may hide the one, and show or add to the other.</summary>
public sealed class PauseMenu
{
    static readonly Phrase Question = new("타이틀로 돌아가시겠습니까?", "Go back to title?");
    static readonly Phrase QuestionWithLook = new("타이틀로 돌아가시겠습니까?", "Go back to Title?");
    static readonly Phrase Pause = new("일시 정지", "Pause");
    static readonly Phrase Music = new("배경음", "Music");
    static readonly Phrase MyRoom = new("내 방으로", "My room");

    internal PauseMenu(Widget canvas, TouchCamera? look, bool onEscape)
    {
        Button = canvas.IconButton(Icons.Pause, Pause).Named("Pause button").At(Anchor.TopRight, 36).OnClick(Open);
        if (onEscape)
            Button.Key(Key.Escape);

        Panel = canvas.Dialog(Pause).Named("나가기panel").Hidden();
        if (look is not null)
        {
            var slider = Panel.SensitivityRow();
            slider.OnChange(slider.Add(new MenuControllerSlider(slider, look)).수치);
        }
        var volume = Panel.VolumeRow();
        var music = Panel.SwitchRow(Music, Icons.Music);
        var vibration = Panel.VibrationRow();
        Controller = Panel.Add(new MenuController(volume, music, vibration));
        volume.OnChange(Controller.볼륨조절);
        music.OnClick(Controller.뮤트조절);
        vibration.OnClick(Controller.진동조절);

        (Leave, Resume) = Panel.LeaveQuestion(look is null ? Question : QuestionWithLook, Icons.Home, Controller.타이틀로, Close);
        if (canvas.Game.Scenes.Has(SceneNames.MyRoom) && canvas.Scene.Name != SceneNames.MyRoom)
            Panel.Button(MyRoom, Icons.Bed).OnClick(Controller.내방으로);
    }

    public Button Button { get; }
    public Dialog Panel { get; }
    public MenuController Controller { get; }

    /// <summary>The button that goes back to the title, for a mode that has more to do then.</summary>
    public Button Leave { get; }

    /// <summary>The button that closes the panel, likewise.</summary>
    public Button Resume { get; }

    public void Open() => Panel.Show();

    public void Close() => Panel.Hide();
}
