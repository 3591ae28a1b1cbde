/*
 * Builds a settings dialog, hidden until the gear button or Escape shows it, and ties its rows to
 * two components added to it. The sensitivity slider reports to its own component, while volume,
 * vibration and leaving go through the controller. The constructor does all the wiring.
 */
namespace Gloamwell.Game.Multiplayer.Menu;

/// <summary>The menu of a room, and the button that opens it. Online play does not pause.</summary>
public sealed class MultiplayerMenu
{
    static readonly Phrase Title = new("설정", "Settings");
    static readonly Phrase Question = new("로비로 돌아가시겠습니까?", "Go back to lobby?");

    public MultiplayerMenu(Widget hud)
    {
        var button = hud.IconButton(Icons.Gear, Title).At(Anchor.TopRight, 36).Key(Key.Escape);
        // Must be set before the button is wired, as the Show delegate binds to the dialog that
        // the property holds at that moment.
        설정panel = hud.Scene.Canvas("Menu", CommonPieces.PauseOrder).Dialog(Title).Named(nameof(설정panel)).Hidden();
        button.OnClick(설정panel.Show);

        var slider = 설정panel.SensitivityRow();
        Sensitivity = slider.Add(new MenuControllerMultiplayerSlider(slider));
        slider.OnChange(Sensitivity.수치멀티);

        var volume = 설정panel.VolumeRow();
        var vibration = 설정panel.VibrationRow();
        Controller = 설정panel.Add(new MenuControllerMultiplayer(volume, vibration));
        volume.OnChange(Controller.볼륨조절);
        vibration.OnClick(Controller.진동조절);

        (Leave, _) = 설정panel.LeaveQuestion(Question, Icons.Exit, Controller.로비로나가기, 설정panel.Hide);
    }

    /// <summary>The menu itself.</summary>
    public Dialog 설정panel { get; }

    public Button Leave { get; }
    public MenuControllerMultiplayer Controller { get; }
    public MenuControllerMultiplayerSlider Sensitivity { get; }
}
