namespace Gloamwell.Game.Multiplayer.Menu;

/// <summary>The menu of a room, and the button that opens it. Online play does not pause.</summary>
public sealed class MultiplayerMenu
{
    static readonly Phrase Title = new("설정", "Settings");
    static readonly Phrase Question = new("로비로 돌아가시겠습니까?", "Go back to lobby?");

    public MultiplayerMenu(Widget hud)
    {
        var button = hud.IconButton(Icons.Gear, Title).At(Anchor.TopRight, 36).Key(Key.Escape);
        설정panel = hud.Scene.Canvas("Menu", CommonPieces.PauseOrder).Dialog(Title).Named(nameof(설정panel)).Hidden();
        button.OnClick(설정panel.Show);

        var slider = 설정panel.Setting(PauseMenu.Sensitivity).Slider(MenuControllerSlider.Slowest, MenuControllerSlider.Fastest);
        Sensitivity = slider.Add(new MenuControllerMultiplayerSlider(slider));
        slider.OnChange(Sensitivity.수치멀티);

        var volume = 설정panel.Setting(PauseMenu.Volume).Slider();
        var vibration = 설정panel.Setting(PauseMenu.Vibration).IconButton(Icons.Vibration, PauseMenu.Vibration, size: 68);
        Controller = 설정panel.Add(new MenuControllerMultiplayer(volume, vibration));
        volume.OnChange(Controller.볼륨조절);
        vibration.OnClick(Controller.진동조절);

        설정panel.Rule();
        설정panel.Heading(Question);
        var answers = 설정panel.Row();
        Leave = answers.Button(Words.Yes, Icons.Exit).OnClick(Controller.로비로나가기);
        answers.PrimaryButton(Words.No).Key(Key.Escape).OnClick(설정panel.Hide);
    }

    /// <summary>The menu itself.</summary>
    public Dialog 설정panel { get; }

    public Button Leave { get; }
    public MenuControllerMultiplayer Controller { get; }
    public MenuControllerMultiplayerSlider Sensitivity { get; }
}
