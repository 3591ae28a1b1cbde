/*
 * Loops a 17-second clock that flashes the light at 9 seconds and again 0.45 seconds later, with
 * thunder 0.9 seconds after the first flash.
 */
namespace Gloamwell.Game.Personality.Counselling;

/// <summary>Lightning now and then, with its thunder after it.</summary>
public sealed class Storm(Light flash) : Component, IUpdate, IUsesRecipes
{
    const float Period = 17;
    const float FirstStrike = 9;
    const float ThunderDelay = 0.9f;

    float time;

    public void Update()
    {
        float before = time - FirstStrike;
        time = (time + Clock.Delta) % Period;
        float since = time - FirstStrike;
        flash.Intensity = since < 0 ? 0 : 5 * MathF.Exp(-since * 5) + (since > 0.45f ? 3 * MathF.Exp((0.45f - since) * 4) : 0);
        flash.Enabled = flash.Intensity > 0.02f;
        // Compares the times before and after this tick, so the thunder plays once a cycle; the
        // wrap takes since back to about -9.
        if (before < ThunderDelay && since >= ThunderDelay)
            Node.Play(Sfx.Thunder, 0.45f);
    }

    public void ListRecipes(ISet<Recipe> recipes) => recipes.Add(Sfx.Thunder);

    protected override void OnDisable() => flash.Enabled = false;
}
