/*
 * Stages the conversation at the cellar table, one animator state for each line of text. Load sets
 * the seated idle and then calls its local function Line, which joins a gesture by the player, a
 * reaction by the man and the manner in which he speaks. Gestures come from the small clip
 * properties, reactions from Reacts or Slams. Two further states, "letgo" and "letgoforfun", end
 * the talk and share CutTheRope. The knife and the zoom carry over between states, so Line sets
 * both each time.
 */
using Gloamwell.Game.Episodes.Warehouse.Sets;
using static Gloamwell.Game.Episodes.Warehouse.LanguageDatabaseEscape;
using static Gloamwell.Game.Episodes.Warehouse.Sets.Cellar;
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse.Films;

/// <summary>The talk across the table. Before each of his lines: what the player's tied hands said, and how he takes it.</summary>
sealed class TalkFilm(Cellar cellar)
{
    static readonly Motion AtTable = Motion.SitAtDesk;

    readonly Viewpoint view = cellar.View;
    readonly Puppet him = cellar.Psychopath;

    Clip He => Clip.Of(him);

    /// <summary>
    /// The gestures are properties, so each line that names one gets a clip built for it. They
    /// start from He because the chain goes on with his reaction, though the hands belong to view.
    /// </summary>
    Clip Plead => He.Gesticulate(view, Grip.Offer with { Twist = -60, Bend = -25, Spread = 0.1f }, Sfx.Sob, shake: 0.015f);
    Clip Pray => He.Pray(view);
    Clip Accuse => He.Gesticulate(view, Grip.Finger with { Twist = 10, Bend = -18 }, Sfx.Murmur, shake: 0.05f);
    Clip Defy => He.Defy(view);

    public void Load(Animator psycho)
    {
        // HandsDown(0) takes no time, so the talk starts with no gesture left in view.
        psycho.Idle(He.TakePlace(view, HisChair, 180, AtTable.With(Motion.Tap)).Watch(view.Node).And(view).HandsDown(0));

        Line(납치패널대화11, Plead, Reacts(Acting.LeanBack, Sfx.Sigh), AtTable.With(Motion.Explain));
        // The state that Line returns is used only here, to add one more event to the end of its
        // clip. The result of Raise is dropped, so this relies on Raise changing the state's own
        // clip.
        Line(납치대화113, Accuse, Reacts(AtTable.With(Motion.Tilt), Sfx.StingUnease, 1.5f), AtTable.Askew(30))
            .Clip.Raise(집에갈수있는선택지);
        Line(납치대화12, Pray, Reacts(AtTable.With(Motion.Laugh), Sfx.PsychopathLaugh), Acting.LeanBack);
        Line(
            엔딩25루트1,
            Accuse,
            Reacts(Acting.LeanBack.With(Motion.Laugh), Sfx.PsychopathLaugh),
            Acting.LeanBack.With(Motion.Explain)
        );
        Line(엔딩25루트11, Defy, Reacts(Acting.LeanIn, Sfx.HeartbeatOnce), AtTable.With(Motion.Point));
        // Armed is passed twice: to Reacts, so the knife is out for the flourish, and to Line,
        // which would otherwise put it away before he speaks.
        Line(
            엔딩25루트111,
            Accuse,
            Reacts(AtTable.With(Acting.Flourish), Sfx.KnifeDraw, armed: true),
            AtTable.With(Acting.Flourish).Askew(-18),
            armed: true
        );
        Line(엔딩25루트1111, Defy, Slams(), Acting.LeanIn, zoom: 40);
        Line(엔딩2루트112, Pray, Reacts(Acting.LeanBack.With(Motion.ShakeHead), Sfx.Sigh), Acting.LeanBack);
        Line(엔딩2루트1121, Plead, Reacts(Acting.LeanIn, Sfx.ChairScrape), AtTable.With(Motion.Point));
        Line(엔딩2루트11211, Accuse, Reacts(AtTable.With(Motion.Listen), Sfx.Bark, 1.6f), AtTable.With(Motion.Listen), zoom: 42);
        // Armed goes to Line alone: the knife is still away while he nods and appears as he begins
        // to speak.
        Line(엔딩2to5루트, Defy, Reacts(AtTable.With(Motion.Nod), Sfx.Chime), Acting.LeanBack.With(Acting.Flourish), armed: true);
        Line(엔딩34루트1, Accuse, Slams(), AtTable.With(Motion.Point));
        Line(엔딩34루트21, Pray, Reacts(AtTable.With(Motion.Tilt), Sfx.Humming, 1.5f), AtTable.With(Motion.Explain));
        Line(엔딩34루트211, Plead, Reacts(Acting.LeanBack.With(Yawn), Sfx.Sigh, 1.5f), AtTable.With(Motion.Tap));
        Line(엔딩34루트212, Defy, Reacts(Acting.LeanIn, Sfx.Hush), Acting.LeanIn.Askew(22), zoom: 42);

        psycho.When("letgo", LetGo());
        psycho.When("letgoforfun", OfferHisChin());

        // The trigger is the text's own name, so renaming a PanelText renames its state.
        // PsychopathSpeaks is raised after the reaction, not before it. He then talks for 1.8
        // seconds and settles into the same manner without Motion.Talk. Zoom is always set, so a
        // line at 40 or 42 does not leave the next one close up.
        AnimatorState Line(PanelText line, Clip gesture, Clip reaction, Motion manner, float zoom = 50, bool armed = false) =>
            psycho.When(
                line.Name,
                He.Then(gesture)
                    .Then(reaction)
                    .Also()
                    .Then(Clip.Of(view).Zoom(zoom, 1))
                    .Set(Properties.Active(cellar.Knife), armed)
                    .Raise(PsychopathSpeaks)
                    .Sound(Sfx.Whisper, 0.6f)
                    .Play(manner.With(Motion.Talk), 1.8f)
                    .Play(manner)
            );
    }

    /// <summary>
    /// With armed left false this also puts away a knife that an earlier line left out.
    /// </summary>
    Clip Reacts(Motion motion, SoundRecipe sound, float seconds = 1.1f, bool armed = false) =>
        He.Watch(view.Node).Set(Properties.Active(cellar.Knife), armed).Sound(sound).Play(motion, seconds);

    /// <summary>
    /// At(Motion.BlowTime) ties the kick event, the jolt and the rattling table to the moment the
    /// hand lands. Without it they would wait for the full second of the slam.
    /// </summary>
    Clip Slams() =>
        He.Hide(cellar.Knife)
            .Play(AtTable.With(Motion.Slam), 1)
            .At(Motion.BlowTime)
            .Raise(Kick)
            .Jolt(view, 0.6f)
            .And(cellar.Table)
            .Rattle(0.02f, 0.4f);

    /// <summary>
    /// The jaw is shut at 0, fully open at 0.6 seconds and shut again at 1.5, the length that the
    /// one reaction using it passes to Reacts. Lids and head tilt are held throughout.
    /// </summary>
    static void Yawn(ref Stance stance, in Beat beat) =>
        (stance.Jaw, stance.Lids, stance.Head.X) = (beat.Keys((0, 0f), (0.6f, 1f), (1.5f, 0f)), 0.9f, -18);

    /// <summary>
    /// Hands are raised first so that the blade has something to meet. Both bonds vanish on the
    /// snip, and only then do the hands part. He.LetGo is the clip step that ends the reach for the
    /// knot, not this class's LetGo. The knife is hidden last, so callers go on with him unarmed.
    /// </summary>
    Clip CutTheRope() =>
        Clip.Of(view)
            .Zoom(50, 0.5f)
            .Also()
            .HandsUp(new(0.04f, -0.14f, 0.56f), Grip.Hold, 0.5f)
            .And(him)
            .Watch(view.Node)
            .Show(cellar.Knife)
            .Sound(Sfx.KnifeDraw)
            .Play(Acting.LeanIn.With(Acting.Flourish), 0.8f)
            .Reach(cellar.Node.Add("Knot", new(-0.05f, 0.95f, -0.12f)), 0.3f)
            .Sting(Sfx.Snip)
            .Hide(cellar.Bonds[0])
            .Hide(cellar.Bonds[1])
            .And(view)
            .HandsUp(new(0.24f, -0.15f, 0.46f), Grip.Offer, 0.4f)
            .Also()
            .Then(He.LetGo(0.4f))
            .Wait(0.3f)
            .HandsDown(0.4f)
            .Hide(cellar.Knife);

    /// <summary>He frees the player, opens the door, and stands by it.</summary>
    Clip LetGo() =>
        He.Sting(Sfx.Howl, 0.5f)
            .Watch(null)
            .Play(AtTable.With(Motion.Listen), 1)
            .Then(CutTheRope())
            .Sound(Sfx.ChairScrape)
            .Watch(null)
            .WalkAlong([new(0.7f, 0, 0.9f), new(0.55f, 0, 2.3f)], 1.8f)
            .Also()
            .Then(Clip.Of(view).LookAt(new Vector3(0.9f, 1.15f, 2.6f), 1.8f))
            .Sound(Sfx.DoorCreak)
            .Swing(cellar.Door, 1, 1)
            .Also()
            .Face(view.Node, 0.8f)
            .Watch(view.Node)
            .Raise(PsychopathSpeaks)
            .Play(Motion.Explain, 1.8f)
            .Play(Motion.Idle);

    /// <summary>He frees the player's hands, for the sport of it, and leans in.</summary>
    Clip OfferHisChin() =>
        He.Then(Defy)
            .Sound(Sfx.PsychopathLaugh)
            .Play(Acting.LeanBack.With(Motion.Laugh), 1.2f)
            .Then(CutTheRope())
            .Raise(PsychopathSpeaks)
            .Play(Acting.LeanIn.With(Motion.Talk), 1.2f)
            .Play(Acting.LeanIn.Askew(14))
            .And(view)
            .HandsUp(new(0.22f, -0.08f, 0.42f), Grip.Fist with { Twist = 0 }, 0.4f)
            .Raise(납치범공격);
}
