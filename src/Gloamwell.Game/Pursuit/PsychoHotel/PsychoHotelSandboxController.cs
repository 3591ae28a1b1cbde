using System.Globalization;
using Gloamwell.Game.Pursuit.PsychoHotel.Scenes;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>The sandbox panel's controls.</summary>
public sealed class PsychoHotelSandboxController(DatabasePsychoHotel db)
{
    // Far taller than the hotel, and still far from what a float can hold.
    const float LargestScale = 1000;

    SandboxPanel Panel => db.Hud.Sandbox;

    /// <summary>Opens or closes the panel.</summary>
    public void 샌드박스패널() => Panel.sandbox_panel.Active = !Panel.sandbox_panel.Active;

    /// <summary>Takes the psychopath away, or brings him back.</summary>
    public void 사이코패스ONOFF() =>
        Panel.sandbox_psychopath_onoff.SetSilently(db.Psychopath.Node.Active = !db.Psychopath.Node.Active);

    /// <summary>Makes him creepy, or ordinary.</summary>
    public void 사이코패스기괴함ONOFF()
    {
        bool on = db.sandbox_psychopath_creepymode_on = !db.sandbox_psychopath_creepymode_on;
        Panel.sandbox_psychopath_creepy_onoff.SetSilently(on);
        db.Psychopath.Animator.Restart(on ? "idle_extreme" : "idle");
    }

    /// <summary>Takes the player's speed.</summary>
    public void 플레이어속도입력(string text) => db.fpsc.m_WalkSpeed = Number(text) ?? db.fpsc.m_WalkSpeed;

    /// <summary>Takes the psychopath's height in centimetres.</summary>
    public void 사이코패스크기입력(string text)
    {
        if (Number(text) is { } height)
            db.Psychopath.Node.Scale = new(Math.Clamp(height / Psychopath.CentimetresPerScale, 0, LargestScale));
    }

    /// <summary>Takes the psychopath's speed.</summary>
    public void 사이코패스속도입력(string text) => db.psychopath_agent.Speed = Number(text) ?? db.psychopath_agent.Speed;

    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : null;
}
