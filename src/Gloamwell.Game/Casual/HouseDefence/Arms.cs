using Gloamwell.Game.Frame.Walking;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The defender's hands and all that they can hold. They bob with his steps and trail behind his gaze.</summary>
public sealed class Arms(FirstPersonController walker, Impacts impacts) : Component, IUpdate
{
    /// <summary>Shrunk about the eye they look the same, and no longer reach through a wall that he stands at.</summary>
    const float Shrink = 0.4f;

    const float DrawSeconds = 0.35f;
    const float BiteSeconds = 0.08f;

    readonly Dictionary<string, HeldWeapon> weapons = [];
    Wielding hands = null!;
    HeldWeapon? held;
    Property<float> tremble = null!;
    Quaternion trailing = Quaternion.Identity;
    Vector3 lastPlace;
    float paces,
        walking,
        drawing,
        biting,
        kick;

    public HeldWeapon this[Weapon weapon] => weapons[weapon.Name];

    public void Draw(Weapon weapon)
    {
        held?.Hide();
        held = this[weapon];
        held.Edge.Hide();
        held.Show();
        hands.Curl = weapon == Weapon.주먹 ? Wielding.Fist : Wielding.OnHandle;
        (hands.Left, hands.Right, drawing) = (held.LeftGrip, held.RightGrip, 1);
    }

    /// <summary>Shakes the view; 1 is a blow.</summary>
    public void Kick(float strength) => kick = Math.Max(kick, strength);

    /// <summary>A swing has met a body, and sticks in it for an instant.</summary>
    public void Connect()
    {
        if (biting <= 0)
            Node.Play(held!.Thud);
        biting = BiteSeconds;
        Kick(0.5f);
    }

    public void Update()
    {
        float delta = Clock.Delta;
        if (delta == 0)
            return;
        (biting, drawing, kick) = (
            biting - delta,
            Ease.Towards(drawing, 0, delta / DrawSeconds),
            Ease.Towards(kick, 0, delta * 3)
        );
        held?.anim.SpeedParameter = biting > 0 ? 0.08f : 1;
        tremble.Value = kick;

        float step = Vector3.Distance(lastPlace, lastPlace = walker.Node.Position);
        (paces, walking) = (paces + step * 4.2f, Ease.Towards(walking, step > 0.001f ? 1 : 0, delta * 5));
        var bob = new Vector3(MathF.Sin(paces), -Math.Abs(MathF.Cos(paces)), 0) * 0.012f * walking;
        Node.Position = (bob + Vector3.UnitY * (0.003f * MathF.Sin((float)Clock.Time * 1.7f) - 0.3f * Ease.In(drawing))) * Shrink;

        var gaze = walker.Eyes.Node.WorldRotation;
        trailing = Quaternion.Slerp(trailing, gaze, Math.Min(1, delta * 14));
        Node.Rotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.Conjugate(gaze) * trailing, 0.12f);
    }

    protected override void OnAttach()
    {
        hands = Node.Add(new Wielding());
        Node.Scale = new(Shrink);
        tremble = walker.Eyes.Tremble;
        walker.Eyes.Camera.Near = 0.03f;
        foreach (var weapon in Weapon.All)
            weapons[weapon.Name] = Node.Attach(new HeldWeapon(weapon, this, impacts) { Active = false }).Built(walker.Eyes.Node);
        foreach (var mesh in Node.Inside<MeshRenderer>())
            mesh.CastsShadow = false;
    }
}
