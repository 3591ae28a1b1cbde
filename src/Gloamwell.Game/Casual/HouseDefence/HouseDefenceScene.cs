/*
 * Builds the mode's playable scene and wires its parts together. Build creates the battlefield,
 * the HUD, the database component and the controller in that order, because the later ones take
 * the earlier ones as arguments. Three binders then lead input and animation into the controller:
 * BindHud for buttons and keys, BindPanels for the cards on the panels, BindCues for moments
 * inside clips. Control thus runs from a click, key or cue to a handler, and no state of a run is
 * kept in this class.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>Hold a farmhouse against the dead, day after day.</summary>
public static class HouseDefenceScene
{
    public const string Name = "HouseDefence";

    public static Mode Mode { get; } =
        new()
        {
            Scenes = [new(Name, Build)],
            Dioramas = [HouseDefenceDiorama.Rescued, HouseDefenceDiorama.Infected],
            Cards = [HouseDefenceDiorama.Infected, HouseDefenceDiorama.Rescued],
        };

    static void Build(Scene scene)
    {
        var bgm = scene.Open(frameRate: 53, Tunes.Battle);
        var field = new Battlefield(scene);
        var hud = new HouseDefenceHud(scene, scene.AddPauseMenu(field.Walker.Node.Get<TouchCamera>()));
        var db = scene.Add(new DatabaseHouseDefence(field, hud, bgm, scene.AddAds()));
        var controller = scene.Add(new HouseDefenceController(db));
        scene.Prepare(
            Sfx.Purchase,
            Sfx.Coin,
            Sfx.Hurt,
            Sfx.Punch,
            Sfx.SwishHeavy,
            Sfx.StingBrass,
            Sfx.DawnChime,
            Sfx.Hammer,
            Sfx.Ratchet,
            Sfx.TrapSnap
        );

        BindHud(hud, controller);
        BindPanels(hud.Panels, controller);
        BindCues(field, hud.Panels, controller);
    }

    static void BindHud(HouseDefenceHud hud, HouseDefenceController controller)
    {
        // A held button takes two handlers where the clicked ones below take one: the second is
        // the controller's way to learn that the trigger was let go.
        hud.공격but.OnHold(controller.플레이어공격, controller.LetGoOfTrigger).Key(Key.MouseLeft, Key.F);
        hud.총알버튼img.OnClick(controller.총알구매but).Key(Key.R);
        hud.트랩설치but.OnClick(controller.트랩설치).Key(Key.Q);
        hud.건트랩설치but.OnClick(controller.건트랩설치).Key(Key.E);
        hud.스테이지시작but.OnClick(controller.스테이지시작).Key(Key.Enter);
        hud.Shop.OnClick(controller.상점이용).Key(Key.B);
        hud.Equipment.OnClick(controller.무기선택).Key(Key.V);
        hud.Skills.OnClick(controller.OpenSkills).Key(Key.C);
        hud.Save.OnClick(controller.게임저장).Key(Key.X);
        // Index pairs a door's name with its position, and the position picks both the HUD entry
        // and the key: door 0 gets digit 1, door 2 gets digit 3. The loop variable is fresh in
        // each pass, so the lambda keeps its own door.
        foreach (var (door, name) in RunState.DoorNames.Index())
            hud.Doors[door].Button.OnClick($"{name}판자설치", () => controller.NailUp(door)).Key(Keys.Digit(door + 1));
    }

    static void BindPanels(HouseDefencePanels panels, HouseDefenceController controller)
    {
        panels.SkillReward.OnClick(controller.능력치강화);
        panels.GoldReward.OnClick(controller.골드미량휙득);
        panels.Continue.OnClick(controller.무한웨이브);
        foreach (var button in panels.ToTitle)
            button.OnClick(controller.타이틀로);
        foreach (var (ware, card) in panels.Wares)
            card.OnClick(ware.Handler, () => controller.Buy(ware));
        foreach (var (weapon, card) in panels.Weapons)
            card.OnClick(weapon.Equipped, () => controller.Equip(weapon));
        foreach (var row in panels.Skills)
            row.Raise.OnClick($"{row.Skill.Name}강화", () => controller.Raise(row.Skill));
    }

    static void BindCues(Battlefield field, HouseDefencePanels panels, HouseDefenceController controller)
    {
        foreach (var held in Weapon.All.Select(weapon => field.Arms[weapon]))
        {
            held.anim.On(HeldWeapon.휘두름Anim, held.Edge.Show).On(HeldWeapon.그만휘두름Anim, held.Edge.Hide);
            // Weapons without a gun stop here, so the bash and reload clips are looked up for guns
            // alone.
            if (held.Weapon.Gun is null)
                continue;
            held.anim[HeldWeapon.Bash]
                .On(HeldWeapon.총으로때리기시작Anim, controller.공격금지Anim)
                .OnEnd(controller.총으로때리기끝Anim);
            held.anim[HeldWeapon.Reload].OnEnd(controller.장전끝Anim);
        }
        field.개틀링포.anim.On(MountedGun.Shot, controller.개틀링포총알발사);
        field.자동저격포탑.anim.On(MountedGun.Shot, controller.자동저격터렛_총알발사);

        var fighter = field.동료_싸움꾼;
        // The hired fighter's logic is created here and put on his own body. His blow is dealt at
        // the Impact cue of the punch, not when he decides to fight.
        fighter.anim.On(Cue.Impact, fighter.Add(new Mercenary(field.Walker.Node, fighter)).동료_싸움꾼Attack);
        // The ending cards wait for the Reveal cue, so the scene plays first. In the rescue that
        // cue comes 4.5 seconds in.
        field.Rescue.anim.On(Cue.Reveal, panels.RescuedCard.Show);
        field.Infection.anim.On(Cue.Reveal, panels.InfectedCard.Show);
    }
}
