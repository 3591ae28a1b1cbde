using Gloamwell.Game.Episodes.Warehouse.Films;
using Gloamwell.Game.Episodes.Warehouse.Sets;

namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The three places and their films. In each, one animator plays what the player does, and one what is done back.</summary>
sealed class EscapeSet
{
    readonly Scene scene;

    public EscapeSet(Scene scene)
    {
        this.scene = scene;
        (Room, Paths, Cellar) = (new(scene), new(scene), new(scene));
        // From inside the storeroom its outside walls are seen only once the door has opened onto the night.
        Room.Node.Add(new ShownWhile(() => Paths.Node.IsShown, Room.Facade));

        // The attackers are put back first: what they remember of the view is only where the player's film had left it.
        Films =
        [
            PsychoAnim = Add(),
            KillerAnim = Add(),
            협상PsychoAnim = Add(),
            CamAnim = Add(),
            ChaseCamAnim = Add(),
            납치CamAnim = Add(),
        ];
        DoorAnim = Add();

        new StoreroomFilm(Room, Paths).Load(CamAnim, DoorAnim);
        new PsychopathFilm(Room, Paths).Load(PsychoAnim);
        new PathsFilm(Paths, Room).Load(ChaseCamAnim);
        new KillerFilm(Paths).Load(KillerAnim);
        new TalkFilm(Cellar).Load(협상PsychoAnim);
        new CellarScares(Cellar).Load(협상PsychoAnim);
        new FightFilm(Cellar).Load(납치CamAnim, 협상PsychoAnim);

        foreach (var actor in (Animator[])[PsychoAnim, KillerAnim, 협상PsychoAnim])
            actor.Pose(Animator.IdleName);
        CutTo(Phase.Room);

        Animator Add() => scene.Add(new Animator());
    }

    public Storeroom Room { get; }
    public NightPaths Paths { get; }
    public Cellar Cellar { get; }

    /// <summary>All that a respawn puts back, in that order. The door is not among them.</summary>
    public Animator[] Films { get; }

    public Animator CamAnim { get; }
    public Animator PsychoAnim { get; }
    public Animator DoorAnim { get; }
    public Animator ChaseCamAnim { get; }
    public Animator KillerAnim { get; }

    /// <summary>The player, tied to the chair.</summary>
    public Animator 납치CamAnim { get; }

    /// <summary>The psychopath across the table.</summary>
    public Animator 협상PsychoAnim { get; }

    /// <summary>Leaves one camera on, with the place around it.</summary>
    public void CutTo(Phase phase)
    {
        Room.Node.Active = phase != Phase.Kidnapped;
        Room.View.Node.Active = phase == Phase.Room;
        Paths.Node.Active = Paths.View.Node.Active = phase == Phase.Outside;
        Cellar.Node.Active = phase == Phase.Kidnapped;
        scene.Atmosphere = phase == Phase.Kidnapped ? Moods.Sickly : Moods.Night;
    }

    public void Rewind() => Array.ForEach(Films, film => film.Reset());
}
