namespace Gloamwell.Game.Frame.Skins;

/// <summary>When a character sparks, and how it sounds.</summary>
/// <param name="Keys">The equipped keys of its machine skins.</param>
/// <param name="PreviewFlag">The shop's preview that sparks too, once the model wears it.</param>
/// <param name="HiddenStage">Whether a stage is being played in which it is a machine whatever it wears.</param>
/// <param name="Pause">The seconds between tries: at least, and at most.</param>
sealed record Machinery(
    string[] Keys,
    string? PreviewFlag,
    Func<AppState, bool>? HiddenStage,
    SoundRecipe[] Sounds,
    (int Least, int Most) Pause
)
{
    static readonly Dictionary<Character, Machinery> All = new()
    {
        [Character.Psychopath] = new(
            ["불안정한로봇스킨", "완전한기계스킨"],
            "psychopath_skin_hidden_breakedrobot_selected",
            state => state.야간경비히든스킨on,
            [Sfx.Servo, Sfx.RobotVoice],
            Pause: (4, 4)
        ),
        [Character.Killer] = new(
            ["킬러불안정한로봇스킨"],
            "killer_skin_breakedrobot_selected",
            state => state.야자시간히든스킨on,
            [Sfx.Spark, Sfx.Flicker],
            Pause: (4, 4)
        ),
        [Character.Sociopath] = new(
            ["불안정한로봇소시오패스스킨"],
            "sociopath_skin_breakedrobot_selected",
            null,
            [Sfx.Servo, Sfx.Glitch],
            Pause: (4, 4)
        ),
        [Character.Counselor] = new(["불안정한로봇상담사스킨"], null, null, [Sfx.Spark, Sfx.Flicker, Sfx.Buzz], Pause: (1, 2)),
    };

    public static Machinery? Of(Character character) => All.GetValueOrDefault(character);

    /// <param name="wornPreview">
    /// The shop's preview that the model wears. The flag alone is not enough: it is raised before the model is dressed, and
    /// lowered on another choice while the model still wears the machine until the next skin is made.
    /// </param>
    public bool IsRunning(GameLoop game, CatalogueItem? wornPreview)
    {
        foreach (string key in Keys)
            if (game.Settings.GetInt(key) == 1)
                return true;
        return HiddenStage?.Invoke(game.AppState) == true || (PreviewFlag is { } flag && wornPreview?.PreviewFlag == flag);
    }

    /// <summary>Each sound but the last has a fresh draw of its own.</summary>
    public SoundRecipe DrawSound(Rng random)
    {
        int sound = 0;
        while (sound < Sounds.Length - 1 && random.Range(0, Sounds.Length) != 0)
            sound++;
        return Sounds[sound];
    }

    public int DrawPause(Rng random) => Pause.Least == Pause.Most ? Pause.Least : random.Range(Pause.Least, Pause.Most + 1);
}
