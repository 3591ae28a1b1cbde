using Gloamwell.Game.Frame.Walking;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

// The player: what he carries, looks at and fires.
public sealed partial class DatabasePsychoHotel
{
    const float ArmsLength = 1.5f;
    const float NoiseSeconds = 1;
    const float PaintPerShot = 0.2f;
    const float PaintRefill = 0.01f;

    Node? lookedAt;

    public FirstPersonController fpsc { get; }
    public TouchCamera tc { get; }
    public Camera player_cam => fpsc.Eyes.Camera;
    public Particles speedup_particle { get; }

    public bool player_crouching { get; set; }
    public bool player_walking { get; private set; }
    public bool player_makingnoise { get; private set; }
    public bool player_hiding => HidingIn is not null;
    public HidingPlace? HidingIn { get; set; }
    public bool energydrink_drinked { get; set; }
    public bool paintgun_shooting { get; set; }

    /// <summary>A thrown ball is in flight.</summary>
    public bool ball_throw { get; set; }

    /// <summary>A thrown tomato is in flight.</summary>
    public bool tomato_throw { get; set; }

    /// <summary>The one thing in his hands.</summary>
    public Item? Carried
    {
        get;
        set
        {
            field = value;
            Held.Show(value);
            Hud.ShowCarried(value);
            paintgun_shooting = false;
        }
    }

    public bool player_item_equiped => Carried is not null;

    /// <summary>Whether he can walk, look about and crouch.</summary>
    public bool CanMove
    {
        get => tc.Enabled;
        set => fpsc.HasStick = tc.Enabled = Hud.joystick_img.Enabled = Hud.crouch_but_img.Enabled = Hud.Crosshair.Enabled = value;
    }

    /// <summary>What is within reach in the middle of his view.</summary>
    public Node? Aim() => Scene.Physics.Ray(player_cam.Node, ArmsLength, ignore: fpsc.Node)?.Node;

    public void MakeNoise()
    {
        player_makingnoise = true;
        After(NoiseSeconds, noisemaking_end);
    }

    /// <summary>Takes away every control for good.</summary>
    public void TakeControls()
    {
        (CanMove, paintgun_shooting) = (false, false);
        setting.Hide();
        Hud.Controls.Hide();
        Hud.Thoughts.Hide();
        Hud.Sandbox.sandbox_panel.Hide();
        HidingIn?.Crack.Hide();
        Sounds.Heartbeat.Stop();
    }

    void SuitStepsToFloor()
    {
        fpsc.Volume = player_crouching ? 0.15f : 0.6f;
        var step = FootingOn(fpsc.Capsule.Ground?.Tag) switch
        {
            Footing.Concrete => Sfx.StepTile,
            Footing.Dirt => Sfx.StepGravel,
            _ => Sfx.StepCarpet,
        };
        Array.Fill(fpsc.m_FootstepSounds, step);
    }

    void noisemaking_end() => player_makingnoise = false;

    /// <summary>A mouse turns faster than the prompts come round, so a new object is answered at once.</summary>
    void FollowGaze()
    {
        if (CanMove && Aim() != lookedAt)
            ShowPrompt();
    }

    /// <summary>Shows what the object in front of the player offers.</summary>
    IEnumerable<Wait> 플레이어시야()
    {
        while (!gameover)
        {
            ShowPrompt();
            yield return Wait.Seconds(0.4f);
        }
    }

    void ShowPrompt()
    {
        lookedAt = CanMove ? Aim() : null;
        var prompt = lookedAt is null ? default : Fixtures.PromptOf(lookedAt);
        Hud.hide_but_img.Enabled = player_hiding || prompt.Hides;
        Hud.hide_but_img.Label!.Text = player_hiding ? LanguageDatabasePsychoHotel.ComeOut : LanguageDatabasePsychoHotel.Hide;
        Hud.interact_but_img.Enabled = prompt.Icon is not null;
        if (prompt.Icon is { } icon)
            Hud.interact_but_img.Icon!.Image = icon;
        Hud.Hint.Active = !prompt.Hint.IsEmpty;
        Hud.text_txt.Text = prompt.Hint;
    }

    /// <summary>Refills the paint gun, and fires it while its button is held.</summary>
    IEnumerable<Wait> 총()
    {
        var gauge = Hud.bullet_fill;
        while (true)
        {
            gauge.Enabled = Carried == Item.PaintGun;
            if (gauge.Enabled)
                gauge.Fill += PaintRefill;
            if (paintgun_shooting && gauge.Fill >= PaintPerShot)
            {
                gauge.Fill -= PaintPerShot;
                Held.paintgun_player_anim.Restart("shooting");
                Paintball.paintball_useable.Spawn(Scene.Root, Held.paintgun_tip.WorldPosition, player_cam.Node.WorldRotation);
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
