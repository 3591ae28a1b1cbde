namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The hidden stage's four holds. Of a pair, the one pressed last counts.</summary>
sealed class HiddenGhostHouseButton
{
    /// <summary>The way that the view is turning: -1 left, 1 right.</summary>
    public int View { get; private set; }

    /// <summary>The way that the beam is turning.</summary>
    public int Beam { get; private set; }

    public void Camera_Left_Down() => View = -1;

    public void Camera_Left_Up() => View = Math.Max(View, 0);

    public void Camera_Right_Down() => View = 1;

    public void Camera_Right_Up() => View = Math.Min(View, 0);

    public void Light_Left_Down() => Beam = -1;

    public void Light_Left_Up() => Beam = Math.Max(Beam, 0);

    public void Light_Right_Down() => Beam = 1;

    public void Light_Right_Up() => Beam = Math.Min(Beam, 0);
}
