namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The warehouse escape: out of a locked room, past a killer, and perhaps back to a table.</summary>
public static class EscapeScene
{
    public static Mode Mode { get; } =
        new()
        {
            Scenes = [new("Escape", Build)],
            Dioramas = EscapeDiorama.All,
            Cards = EscapeDiorama.Cards,
        };

    static void Build(Scene scene)
    {
        var dce = scene.Add(new DataControllerEscape(scene));
        var controller = scene.Add(new MiniGameAnimationController(dce));
        var exits = new ToTitleEscape(dce);

        new EscapeStoryboard(dce, controller).Write(exits);
        dce.deathpanel = scene.AddDeathPanel(exits.기절, exits.타이틀로);
        dce.deathpanel.Worded(LanguageDatabaseEscape.기절텍스트.Prompt, LanguageDatabaseEscape.기절텍스트.Lines[0]);
        dce.Pause.Leave.OnClick(exits.나가기패널타이틀로);
    }
}
