namespace Gloamwell.Game.Frame.Walking;

/// <summary>The sway of the head while walking.</summary>
public sealed class CurveControlledBob
{
    /// <summary>The length of one cycle of the curve.</summary>
    const float m_Time = 2;

    float m_CyclePositionX,
        m_CyclePositionY,
        m_BobBaseInterval;
    Vector3 m_OriginalCameraPosition;

    public float HorizontalBobRange { get; set; } = 0.33f;
    public float VerticalBobRange { get; set; } = 0.33f;
    public float VerticaltoHorizontalRatio { get; set; } = 1;

    public void Setup(Node camera, float baseInterval) =>
        (m_OriginalCameraPosition, m_BobBaseInterval) = (camera.Position, baseInterval);

    /// <summary>The camera's local position for this physics step.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        var position = new Vector3(
            m_OriginalCameraPosition.X + Bobcurve(m_CyclePositionX) * HorizontalBobRange,
            m_OriginalCameraPosition.Y + Bobcurve(m_CyclePositionY) * VerticalBobRange,
            0
        );
        float advance = speed * Clock.PhysicsDelta / m_BobBaseInterval;
        m_CyclePositionX = (m_CyclePositionX + advance) % m_Time;
        m_CyclePositionY = (m_CyclePositionY + advance * VerticaltoHorizontalRatio) % m_Time;
        return position;
    }

    /// <summary>Through 0, 1, 0, -1 and back to 0, half a unit apart, and level at each.</summary>
    static float Bobcurve(float time) => (time < 1 ? 1 : -1) * Ease.Smooth(1 - MathF.Abs(2 * (time % 1) - 1));
}
