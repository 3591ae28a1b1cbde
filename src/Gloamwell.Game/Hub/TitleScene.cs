namespace Gloamwell.Game.Hub;

/// <summary>The title: the log-in, and a plain list of the modes that are in the game.</summary>
public static class TitleScene
{
    public static Mode Mode { get; } = new() { Scenes = [new(SceneNames.Title, Build)] };

    static void Build(Scene scene)
    {
        var (game, canvas) = (scene.Game, scene.Canvas());

        var menu = canvas.Page("Gloamwell").Named("타이틀panel").Hidden();
        var modes = menu.Grid(4);
        foreach (var route in LaunchRoute.All.Where(route => route.Flag != Launch.타이틀로 && game.Scenes.Has(route.Scene)))
            modes.Button(route.Flag.ToString()).OnClick(route.Flag.ToString(), () => game.Launch(route.Flag));

        var choice = canvas.Dialog().Hidden();
        var waiting = canvas.Heading(new("로그인 중...", "Signing in...")).At(Anchor.Center).Hidden();
        var dc = scene.Add(new DataController(menu, choice, waiting));
        choice.PrimaryButton(new("계정으로 시작", "Use an account")).OnClick(dc.Intro_계정로그인하기);
        choice.Button(new("게스트로 시작", "Play as a guest")).OnClick(dc.Intro_게스트로그인하기);
        canvas.IconButton(Icons.Person, new("계정", "Account")).At(Anchor.TopRight, 36).OnClick(dc.계정_로그인_로그아웃);
    }
}
