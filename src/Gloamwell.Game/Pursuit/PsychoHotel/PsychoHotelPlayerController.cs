using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The player's buttons.</summary>
public sealed class PsychoHotelPlayerController(DatabasePsychoHotel db) : Component
{
    const float StandingHeight = 1.7f;
    const float CrouchingHeight = 0.6f;
    const float WalkSpeed = 3;
    const float CrouchSpeed = 1.75f;
    const float DrunkSpeed = 6;
    const float BallForce = 150;
    const float TomatoForce = 100;

    /// <summary>Where a dropped item lands: on the floor just ahead, or at his feet if anything is in the way.</summary>
    Vector3 player_drop_position
    {
        get
        {
            const float Ahead = 0.75f,
                Knee = 0.35f,
                Room = 0.22f;
            var (body, physics) = (db.fpsc.Node, Scene.Physics);
            var feet = db.HidingIn?.Exit.WorldPosition ?? body.WorldPosition;
            // On a plank it would be hidden by the plank, or by the hole once that was taken up.
            foreach (var crossing in db.Hotel.Crossings)
                feet = crossing.FootingFor(feet) ?? feet;
            var knee = feet + Vector3.UnitY * Knee;
            return
                physics.SphereCast(knee, Room, body.Forward, Ahead, ignore: body) is null
                && physics.Ray(knee + body.Forward * Ahead, -Vector3.UnitY, Knee + 0.1f) is { Collider.IsTrigger: false } floor
                ? floor.Point + Vector3.UnitY * 0.012f
                : feet + Vector3.UnitY * 0.012f;
        }
    }

    /// <summary>Crouches, or stands up.</summary>
    public void 앉기일어나기()
    {
        bool down = db.player_crouching = !db.player_crouching;
        db.fpsc.Capsule.Height = down ? CrouchingHeight : StandingHeight;
        db.fpsc.m_WalkSpeed =
            down ? CrouchSpeed
            : db.energydrink_drinked ? DrunkSpeed
            : WalkSpeed;
        db.Hud.ShowCrouching(down);
    }

    /// <summary>Works, or picks up, what he looks at.</summary>
    public void 상호작용()
    {
        if (db.Aim() is not { } thing)
            return;
        db.Hud.interact_but_img.Enabled = false;
        db.Fixtures.Work(thing);
    }

    /// <summary>Hides in what he looks at, or comes out.</summary>
    public void 숨기()
    {
        if (db.HidingIn is { } hideout)
            Leave(hideout);
        else if (
            db.Aim() is { } thing
            && db.Hotel.Fittings.HidingPlaces.Find(each => each.Names.Contains(thing.Name)) is { } place
        )
            Enter(place);
    }

    /// <summary>Puts down what he carries.</summary>
    public void 아이템떨구기()
    {
        if (db.Carried is not { } item)
            return;
        db.Carried = null;
        db.Sounds.item_drop_sound.Play();
        db.Items.Lay(item, player_drop_position, Angles.YawOf(db.fpsc.Node.Forward));
    }

    /// <summary>Throws the ball or the tomato, or drinks the drink.</summary>
    public void 아이템사용()
    {
        if (db.Carried == Item.Ball)
        {
            Throw(db.Items.ball_spawn_rigid, BallForce);
            db.ball_throw = true;
            After(1, 공투척끝);
        }
        else if (db.Carried == Item.EnergyDrink)
        {
            db.Carried = null;
            db.Sounds.drink_sound.Play();
            db.speedup_particle.Play();
            (db.energydrink_drinked, db.fpsc.m_WalkSpeed, db.Sounds.bgm.Pitch) = (true, DrunkSpeed, 2);
            After(5, 음료효과끝);
        }
        else if (db.Carried == Item.Tomato)
        {
            Throw(db.Items.tomato_useable_rigid, TomatoForce);
            db.tomato_throw = true;
            After(0.8, 토마토투척끝);
        }
    }

    /// <summary>Pulls the paint gun's trigger.</summary>
    public void 총발사_Start() => db.paintgun_shooting = db.Carried == Item.PaintGun;

    /// <summary>Lets go of it.</summary>
    public void 총발사_Stop()
    {
        db.paintgun_shooting = false;
        db.Held.paintgun_player_anim.Set("shooting", false);
    }

    /// <summary>The ball can no longer hurt.</summary>
    void 공투척끝() => db.ball_throw = false;

    /// <summary>The drink wears off.</summary>
    void 음료효과끝()
    {
        (db.energydrink_drinked, db.fpsc.m_WalkSpeed, db.Sounds.bgm.Pitch) = (false, WalkSpeed, 1);
        db.speedup_particle.Stop();
    }

    /// <summary>The tomato is spent.</summary>
    void 토마토투척끝()
    {
        db.tomato_throw = false;
        db.Items.tomato_useable_rigid.Node.Hide();
    }

    void Throw(Body body, float force)
    {
        var eye = db.player_cam.Node;
        db.Carried = null;
        db.Sounds.throw_sound.Play();
        // From below the eye by its own size, and clear of the furniture that he may be hiding in.
        body.Node.Rotation = Quaternion.Identity;
        body.Node.Teleport(eye.WorldPosition - Vector3.UnitY * 0.15f + (db.player_hiding ? eye.Forward * 0.2f : default));
        body.Node.Show();
        body.Velocity = default;
        body.AddForce(eye.Forward * force);
    }

    void Enter(HidingPlace place)
    {
        (db.HidingIn, db.player_crouching) = (place, false);
        db.Hud.ShowCrouching(false);
        db.Hud.Hint.Hide();
        Shift(place.Entry, place.Height, place);
    }

    void Leave(HidingPlace place)
    {
        db.HidingIn = null;
        db.Hud.hide_but_img.Enabled = false;
        Shift(place.Exit, StandingHeight, place);
    }

    void Shift(Node mark, float height, HidingPlace place)
    {
        db.Sounds.item_equip_sound.Play();
        db.Hud.interact_but_img.Enabled = false;
        db.fpsc.Enabled = db.CanMove = !db.player_hiding;
        place.Crack.Active = db.player_hiding;
        db.fpsc.Capsule.Height = height;
        db.fpsc.StandAt(mark);
    }
}
