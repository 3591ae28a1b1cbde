namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The hidden stage: a machine that follows its own shadow in, and stops only when it is both lit and mirrored.</summary>
sealed class ShadowMachine(DatabaseGhostHouse db)
{
    const float SecondsBetweenWalks = 12;
    const float SecondsPerStep = 0.01f;
    const float DegreesPerStep = 4;
    const float ChargePerStep = 0.01f;
    const float MusicPitch = 2.5f;

    Bearing? walk;
    bool hidden_mirror_on;
    bool hidden_jumpscared;

    /// <summary>It stands in the beam.</summary>
    public bool hidden_lighted { get; set; }

    /// <summary>It stands before the raised mirror.</summary>
    public bool hidden_mirrored { get; set; }

    /// <summary>What the guard is turning.</summary>
    public HiddenGhostHouseButton Hands { get; } = new();

    ShadowStage Set => db.Room.Hidden;
    Node Eyes => db.Room.playercam.Node;

    public void Begin(float startDelay)
    {
        db.귀신의집bgm.Pitch = MusicPitch;
        db.Room.GoDark();
        db.Hud.ShowHiddenStage();
        db.After(startDelay, () => db.Run(히든소시오패스등장()));
        db.Run(컨트롤러());
    }

    /// <summary>The shadow has arrived, and the machine sets out after it.</summary>
    public void 히든갑툭튀계산시작()
    {
        if (walk is { } way)
            Set.hidden_sociopath_anim.Restart(way.Word);
    }

    /// <summary>A step of the machine, with its sparks and its voice.</summary>
    public void 히든발소리Sound()
    {
        Set.hidden_thunder.Play();
        db.Sounds.MachineStep();
    }

    /// <summary>The machine has arrived: the torch dies, and it shows itself.</summary>
    public void 히든갑툭튀시작()
    {
        if (!db.Lose())
            return;
        hidden_jumpscared = true;
        Set.hidden_light_obj.Hide();
        Set.hidden_sociopath_light.Enabled = true;
    }

    /// <summary>Raises the mirror for a second, if its gauge is full.</summary>
    public void 히든거울켜기끄기()
    {
        if (db.Hud.hidden_mirror_img.Fill != 1)
            return;
        db.Hud.hidden_mirror_img.Fill = 0;
        db.Hud.hidden_mirror_but.Interactable = false;
        HoldMirror(true);
        db.After(1, hidden_mirror);
    }

    void hidden_mirror() => HoldMirror(false);

    void HoldMirror(bool up)
    {
        hidden_mirror_on = Set.MirrorView.Active = up;
        Set.hidden_mirror_anim.Set("on", up);
    }

    /// <summary>Now and then sends the shadow in from some side.</summary>
    IEnumerable<Wait> 히든소시오패스등장()
    {
        db.Hud.Frame.CloseMemo();
        while (!db.gameover)
        {
            if (walk is null && (walk = DrawWay(db.Game.Random)) is { } way)
            {
                Set.hidden_shadow_anim.Restart(way.Word);
                db.Sounds.ShadowComes(way);
            }
            yield return Wait.Seconds(SecondsBetweenWalks);
        }
    }

    static Bearing? DrawWay(Rng random)
    {
        return Draw() < 25 ? Bearing.Front
            : Draw() >= 25 && Draw() < 50 ? Bearing.Left
            : Draw() >= 50 && Draw() < 75 ? Bearing.Right
            : Draw() >= 75 ? Bearing.Back
            : null;

        int Draw() => random.Range(0, 100);
    }

    /// <summary>Every tick, turns the view and the beam, charges the mirror and looks for the machine.</summary>
    IEnumerable<Wait> 컨트롤러()
    {
        while (true)
        {
            if (hidden_jumpscared)
                TurnToFace();
            else if (!db.gameover)
                Steer();
            yield return Wait.Seconds(SecondsPerStep);
        }
    }

    void Steer()
    {
        Eyes.Rotation = Angles.Yaw(Hands.View * DegreesPerStep) * Eyes.Rotation;
        Set.hidden_light_obj.Rotation = Angles.Yaw(Hands.Beam * DegreesPerStep) * Set.hidden_light_obj.Rotation;
        db.Hud.ShowBearings(Eyes.Euler.Y, Set.hidden_light_obj.Euler.Y);
        if (hidden_lighted && hidden_mirrored && Set.hidden_sociopath_anim.Speed != 0)
        {
            Set.hidden_sociopath_anim.Speed = 0;
            Set.hidden_thunder.Play();
            db.Sounds.mirrored_sound.Play();
            db.After(1, hiddenend);
        }
        if (hidden_mirror_on)
            return;
        db.Hud.hidden_mirror_img.Fill += ChargePerStep;
        db.Hud.hidden_mirror_but.Interactable = db.Hud.hidden_mirror_img.Fill == 1;
    }

    void TurnToFace()
    {
        var towards = Angles.Looking(Set.hidden_sociopath_face.WorldPosition - Eyes.WorldPosition);
        Eyes.Rotation = Quaternion.Slerp(Eyes.Rotation, towards, 2 * db.Clock.Delta);
    }

    void hiddenend()
    {
        var sparks = Set.Vanishing;
        sparks.Node.Position = sparks.Node.Parent!.ToLocal(Set.hidden_sociopath_face.WorldPosition);
        sparks.Play();
        Set.hidden_shadow_anim.Reset();
        Set.hidden_sociopath_anim.Reset();
        Set.hidden_sociopath_anim.Speed = 1;
        (walk, hidden_lighted, hidden_mirrored) = (null, false, false);
    }
}
