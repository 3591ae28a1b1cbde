namespace Gloamwell.Game.Frame.Routing;

/// <summary>The scene between scenes: a waiting room, a bar and a tip.</summary>
static class LoadingScene
{
    static readonly Phrase Loading = new("불러오는 중", "Loading");

    /// <summary>Has the room's art made in the background, since the first launch has no bar to wait behind.</summary>
    public static void MakeAhead(GameLoop game)
    {
        if (game.Options.MakesAhead)
            foreach (var recipe in game.Scenes.BuildApart(Build).AllRecipes())
                game.Recipes.Request(recipe);
    }

    public static void Build(Scene scene)
    {
        var room = new WaitingRoom(scene);
        var sounds = room.Chair.Add(new PromotionController());
        room.Animator.On(WaitingRoom.LeftStep, sounds.FootstepL)
            .On(WaitingRoom.RightStep, sounds.FootstepR)
            .On(WaitingRoom.LampFails, sounds.Lamp_Sound1)
            .On(WaitingRoom.LampReturns, sounds.Lamp_Sound2)
            .On(WaitingRoom.ChairTurns, sounds.Chair_Drag);
        room.Animator.Set(WaitingRoom.Visit);

        var foot = scene.Canvas().Column(16).Wide().At(Anchor.Bottom).Backed(Looks.Dusk).Padded(new Edges(160, 90, 160, 54));
        var tip = foot.Prose().Wide().Sized(height: 104);
        var bar = foot.Gauge(760);
        foot.Caption(Loading);
        scene.Add(new LoadingManager(tip, bar));
    }
}
