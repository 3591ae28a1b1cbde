namespace Gloamwell.Game.Frame.Pieces;

/// <summary>The rows of a menu opened in play, so that every such menu reads as the pause menu does.</summary>
public static class MenuRows
{
    static readonly Phrase Sensitivity = new("민감도", "Sensitivity");
    static readonly Phrase Volume = new("볼륨", "Volume");
    static readonly Phrase Vibration = new("진동", "Vibration");

    extension(Widget panel)
    {
        /// <summary>How fast the mouse turns the look.</summary>
        public Slider SensitivityRow() =>
            panel.Setting(Sensitivity).Slider(MenuControllerSlider.Slowest, MenuControllerSlider.Fastest);

        public Slider VolumeRow() => panel.Setting(Volume).Slider();

        /// <summary>A setting that its button turns on and off.</summary>
        public Button SwitchRow(Phrase name, Sprite icon) => panel.Setting(name).IconButton(icon, name, size: 68);

        public Button VibrationRow() => panel.SwitchRow(Vibration, Icons.Vibration);

        /// <summary>Under a rule, whether to leave, and the two answers: the one that leaves on Enter, the one that stays on Escape.</summary>
        public (Button Yes, Button No) LeaveQuestion(Phrase question, Sprite icon, Action leave, Action stay)
        {
            panel.Rule();
            panel.Heading(question);
            var answers = panel.Row();
            return (
                answers.Button(Words.Yes, icon).Key(Key.Enter).OnClick(leave),
                answers.PrimaryButton(Words.No).Key(Key.Escape).OnClick(stay)
            );
        }
    }
}
