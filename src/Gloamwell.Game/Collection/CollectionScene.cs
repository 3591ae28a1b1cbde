/*
 * Builds the collection's scene from what CollectionManager holds: the picked entry's diorama
 * plays under a canvas that names it, or a line of text stands there when there is none.
 */
namespace Gloamwell.Game.Collection;

/// <summary>Replays the picked entry on its mode's own set. No other diorama is built.</summary>
public static class CollectionScene
{
    public static Mode Mode { get; } = new() { Scenes = [new(SceneNames.Collection, Build)] };

    static void Build(Scene scene)
    {
        scene.FrameRate = 45;
        var collection = CollectionManager.Of(scene.Game);
        // Null both when nothing was picked and when the entry has no diorama; a non-null one thus
        // proves that Entry is set for the DatabaseCollection below.
        var diorama = collection.Entry is { } picked ? scene.Game.Get<Repertoire>().DioramaOf(picked.Key) : null;
        diorama?.PlayIn(scene);

        var canvas = scene.Canvas(order: 30);
        if (diorama is null)
            canvas.Page().Prose(CollectionTexts.Nothing).At(Anchor.Center);
        else
            scene.Add(new DatabaseCollection(canvas, collection.Album!, collection.Entry!));

        var controller = new CollectionController(scene.Game);
        var buttons = canvas.Row().At(Anchor.TopRight, 36).FreeingCursor();
        buttons.Button(CollectionTexts.Replay, Icons.Retry).OnClick(controller.다시보기but).Key(Key.R).Active =
            diorama is not null;
        buttons.Button(Words.Back, Icons.Back).OnClick(controller.타이틀로but).Key(Key.Escape);
    }
}
