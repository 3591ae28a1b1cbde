using Gloamwell.Art.Theme;

namespace Gloamwell.Art.Tests.Theme;

public class ThemeTests
{
    [Theory]
    [InlineData(Language.English, 1280, 720)]
    [InlineData(Language.Korean, 3840, 2160)]
    [InlineData(Language.Korean, 1, 1)]
    public void Every_sheet_fits_and_draws_only_textures_that_were_made_ahead(Language language, int width, int height)
    {
        using var game = NewGame();
        (game.Ui.Language, game.Ui.WindowSize) = (language, new(width, height));
        foreach (var (_, build) in ThemeSheets.All)
        {
            var canvas = game.Scene.Canvas().With(build);
            Settle(game);
            var textures = game.Ui.Draw(Blend.Latest).Screen.Batches.ToArray().Select(batch => batch.Texture);
            Assert.Empty(textures.OfType<Recipe>().Except(game.Scene.AllRecipes()));
            canvas.Destroy();
        }
    }

    [Fact]
    public void A_question_that_is_asked_anew_by_its_answer_takes_a_double_press_once()
    {
        using var game = NewGame();
        var question = game.Scene.Canvas().Question("First?", "a", "b", "c");
        int answered = 0;
        question.OnAnswer(() => question.Ask($"Answered {++answered}", "yes", "no"));
        Settle(game);
        for (int i = 0; i < 2; i++)
        {
            game.Input.Events.KeyDown(Key.Digit1);
            game.Input.Events.KeyUp(Key.Digit1);
        }
        Settle(game);
        Assert.Equal(["Answered 1", "yes", "no"], game.Ui.Texts());
    }

    static GameLoop NewGame()
    {
        var game = new GameLoop();
        game.Log.Warned += Assert.Fail;
        game.Log.Faulted += (fault, _) => Assert.Fail($"{fault}");
        return game;
    }

    static void Settle(GameLoop game)
    {
        for (int i = 0; i < 20; i++)
            game.Tick();
    }
}
