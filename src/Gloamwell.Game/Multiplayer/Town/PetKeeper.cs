using Gloamwell.Game.Multiplayer.Pets;

namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>Keeps the player's pet, and its panel, in step with the save; and has the pet follow.</summary>
sealed class PetKeeper(DatabaseMultiplayerTown db) : Component, IPhysicsUpdate
{
    /// <summary>How far from its owner it stops, and how much further for each step of scale.</summary>
    const float Heel = 1.3f,
        Bulk = 0.5f;

    public void PhysicsUpdate()
    {
        var kind = PetKind.Chosen(Game);
        db.Hud.pet_but.Active = kind is not null;
        if (kind is null || db.Pet is not { } pet)
            return;
        db.Hud.pet_but.Icon!.Image = kind.Icon;
        // It is opened by a click, which comes in before the tick's physics, so it never shows stale figures.
        if (db.Hud.Pet.Panel.IsShown)
            db.Hud.Pet.Show(kind, Game.Datas);

        float scale = PetGrowth.Scale(Game.Datas[kind.SizeKey]);
        pet.Node.Scale = new(scale);
        (pet.Agent.Speed, pet.Agent.StoppingDistance) = (PetGrowth.Pace(Game.Datas[kind.SpeedKey]), Heel + Bulk * scale);
    }

    protected override void Start()
    {
        var keys = PetKind.All.SelectMany(kind => new[] { kind.PointsKey, kind.ProgressKey, kind.SizeKey, kind.SpeedKey });
        Game.Datas.Load(Game.Settings, [.. keys.Append(SettingKeys.PetFood).Select(KeyCatalogue.Named)]);
        Run(Follow());
    }

    IEnumerable<Wait> Follow()
    {
        while (true)
        {
            if (db is { Pet: { } pet, my_player: { } owner })
                pet.Agent.Destination = owner.Node.WorldPosition;
            yield return Wait.Seconds(1);
        }
    }
}
