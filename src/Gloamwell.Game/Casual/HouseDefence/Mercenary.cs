namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The hired fighter: he keeps near the defender, looks about him, and punches what he finds.</summary>
public sealed class Mercenary(Node defender, Brawler body) : Component
{
    const float Sight = 5;
    const float FightingDistance = 1.2f;
    const float Reach = 1.5f;
    const float ScanDegrees = 15;
    const float EyeHeight = 1.2f;

    readonly Agent agent = new() { Speed = 1.8f };

    /// <summary>He is face to face with a zombie.</summary>
    bool 동료_싸움꾼_fighting;

    /// <summary>His punch lands.</summary>
    public void 동료_싸움꾼Attack()
    {
        if (ZombieMovement.HitBy(Ahead(Reach)) is not { } zombie)
            return;
        Node.PlayHere(Sfx.Punch);
        zombie.Hurt(1, zombie.Node.Get<ZombieBody>().Chest, Node.Forward);
        동료_싸움꾼_fighting &= zombie.alive || zombie.Breed.IsBig;
    }

    protected override void OnAttach() => Node.Add(agent);

    protected override void OnEnable() => Run(동료컨트롤());

    /// <summary>Looks, five times a second.</summary>
    IEnumerable<Wait> 동료컨트롤()
    {
        while (true)
        {
            if (Ahead(Sight) is { } hit)
            {
                var quarry = ZombieMovement.HitBy(hit)?.Node;
                agent.Destination = (quarry ?? defender).WorldPosition;
                // He leaves the defender room to swing.
                agent.StoppingDistance = quarry is null ? 2.2f : 0.9f;
                동료_싸움꾼_fighting =
                    quarry is not null && Vector3.Distance(Node.WorldPosition, quarry.WorldPosition) <= FightingDistance;
            }
            // An agent that has arrived turns to face its goal, which would undo the scan.
            agent.TurnSpeed = agent.Velocity == default ? 0 : 360;
            body.anim.Set(Brawler.Attack, 동료_싸움꾼_fighting);
            // A man who turned on his heel all the time would look mad, not watchful.
            body.IsSquaring = 동료_싸움꾼_fighting || agent.Velocity != default;
            if (!동료_싸움꾼_fighting)
                body.Turn(ScanDegrees);
            yield return Wait.Seconds(0.2);
        }
    }

    Hit? Ahead(float reach) => Scene.Physics.Ray(Node.ToWorld(new(0, EyeHeight, 0)), Node.Forward, reach, Layers.LineOfFire);
}
