namespace Gloamwell.Game.Frame.Skins;

/// <summary>
/// Dresses a puppet in the skin and hat that the player has equipped, or in those that the shop is previewing, and makes a
/// machine spark. Each operation reads the keys or flags afresh.
/// </summary>
public sealed class CharacterSkin(Puppet puppet) : Component, IUsesRecipes
{
    static readonly ParticleStyle Sparks = Air.Sparks with
    {
        Burst = 36,
        Life = 0.55f,
        Area = new(0.22f),
        Velocity = new(0, 0.6f, 0),
        Scatter = 2.4f,
        Size = 0.008f,
        Color = Color.Hex(0xD8ECFF) * 3f,
        EndColor = Color.Hex(0xFF8A30),
    };

    readonly Machinery? machinery = Machinery.Of(puppet.Character);
    Particles? sparks;
    Routine? fitting;
    IDisposable? tryingOn;
    SkinItem? wornPreview;
    bool wasHidden;

    Character Character => puppet.Character;

    /// <summary>Takes off whatever was being tried on, and wears the equipped skin and hat.</summary>
    public void WearEquipped()
    {
        StopFitting();
        Dress(Wardrobe.Worn(Game.Settings, Character), preview: null);
    }

    /// <summary>
    /// Puts on the previewed skin. Until all of it is made, which comes before anything else being made, the puppet keeps
    /// what it wears, so that no part of it goes missing meanwhile. What it is made of is kept for as long as it is tried on,
    /// since the cache, full of the cards' art, would otherwise let the first parts go before the last are made, and the
    /// picture, reading them back, would wait for the disk.
    /// </summary>
    public void PreviewSkin()
    {
        StopFitting();
        if (Catalogue.SkinsOf(Character).FirstOrDefault(Game.GameService.IsPreviewed) is not { } previewed)
            return;
        var outfit = puppet.Outfit.WithSkin(previewed.Skin);
        var recipes = Puppet.RecipesOf(Character, outfit);
        tryingOn = Game.Recipes.Hold(recipes, firmly: true);
        if (Game.Hurry(recipes))
            Dress(outfit, previewed);
        else
            fitting = Run(DressWhenMade(previewed, outfit, recipes));
    }

    /// <summary>Puts on the previewed hat, if the shop is showing this character's hats. The killer tries on everybody's.</summary>
    public void Accessory_Selected()
    {
        int looking = Game.GameService.shop_accessory_looking_character;
        bool isViewed = Character == Character.Killer || Catalogue.HatWearers.Index().Contains((looking, Character));
        if (isViewed && Catalogue.Hats.FirstOrDefault(Game.GameService.IsPreviewed) is { } previewed)
            puppet.Dress(puppet.Outfit with { Hat = previewed.Hat });
    }

    public void ListRecipes(ISet<Recipe> recipes) => recipes.UnionWith(machinery?.Sounds ?? []);

    internal static Particles AddSparks(Puppet puppet) =>
        puppet.Face.Add("Sparks", new(0, -0.18f, -0.05f)).Add(new Particles(Sparks) { PlaysWhenShown = false });

    protected override void Start()
    {
        if (machinery is not null)
            Run(기계소리(machinery));
        SparkIfWarDog();
    }

    // Hiding a puppet ends its routines, and a machine must go on sparking when it is next seen.
    protected override void OnDisable() => wasHidden = !Node.IsShown;

    protected override void OnDestroy()
    {
        tryingOn?.Dispose();
        tryingOn = null;
    }

    protected override void OnEnable()
    {
        if (wasHidden && machinery is not null)
            Run(기계소리(machinery));
    }

    IEnumerable<Wait> DressWhenMade(SkinItem previewed, Outfit outfit, Recipe[] recipes)
    {
        yield return Wait.Until(() => Game.Hurry(recipes));
        fitting = null;
        // The shop may have ended the preview meanwhile.
        if (Game.GameService.IsPreviewed(previewed))
            Dress(outfit, previewed);
    }

    void StopFitting()
    {
        fitting?.Stop();
        fitting = null;
        tryingOn?.Dispose();
        tryingOn = null;
    }

    /// <summary>Until the model is dressed again, a machine previewed sparks from this moment, and a machine taken off no more.</summary>
    void Dress(Outfit outfit, SkinItem? preview)
    {
        puppet.Dress(outfit);
        wornPreview = preview;
        SparkIfWarDog();
    }

    void SparkIfWarDog()
    {
        if (puppet.Outfit.Skin == Skin.WarMachine)
            Spark();
    }

    void Spark() => (sparks ??= AddSparks(puppet)).Play();

    /// <summary>Sparks and crackles now and then, for as long as the character is a machine.</summary>
    IEnumerable<Wait> 기계소리(Machinery machine)
    {
        while (true)
        {
            if (machine.IsRunning(Game, wornPreview))
            {
                Spark();
                Node.PlayHere(machine.DrawSound(Game.Random));
            }
            yield return Wait.Seconds(machine.DrawPause(Game.Random));
        }
    }
}

public static class CharacterSkins
{
    /// <summary>Stands a character in the player's equipped skin and hat. Its <see cref="CharacterSkin"/> is on the same object.</summary>
    public static Puppet AddCharacter(
        this Node parent,
        Character character,
        Vector3 position = default,
        float yaw = 0,
        string? name = null
    )
    {
        var puppet = parent.AddPuppet(character, Wardrobe.Worn(parent.Game.Settings, character), position, yaw, name);
        puppet.Node.Add(new CharacterSkin(puppet));
        return puppet;
    }
}
