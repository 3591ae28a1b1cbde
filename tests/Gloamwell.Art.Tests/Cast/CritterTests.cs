/*
 * Runs pets in a real game loop to check that walking leaves no trace in their pose once it ends.
 * The places of the parts are recorded before the first tick, must differ during the walk, and
 * must then return exactly, with no tolerance.
 */
using Gloamwell.Art.Cast;

namespace Gloamwell.Art.Tests.Cast;

public sealed class CritterTests : IDisposable
{
    readonly GameLoop game = new();

    public CritterTests() => game.Log.Faulted += (fault, _) => Assert.Fail(fault.ToString());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("puppy")]
    [InlineData("rabbit")]
    public void APetThatStopsWalkingStandsOnItsLegsAsBefore(string kind)
    {
        var pet = game.Scene.Root.Add("Pet");
        var critter = kind == "puppy" ? Critters.Puppy(pet) : Critters.Rabbit(pet, Critters.White);
        var animator = pet.Add(new Animator());
        animator.Idle(critter.Resting);
        animator.When("walk", critter.Walking);
        // The legs, and the rabbit's body, which it hops with: what a rest holds still.
        var still = pet.Tree().Where(part => part.Name is "puppy leg" || part.Name.StartsWith("rabbit body")).ToList();
        // Recorded before any tick, so the pose as built is the one that has to come back.
        var standing = Places();

        animator.Set("walk");
        for (int tick = 0; tick < 30; tick++)
            game.Tick();
        Assert.NotEqual(standing, Places());

        animator.Set("walk", false);
        // One tick has to be enough: the legs may not ease back over several.
        game.Tick();
        Assert.Equal(standing, Places());
        // The idle goes on playing all this while and must not shift these parts.
        for (int tick = 0; tick < 250; tick++)
            game.Tick();
        Assert.Equal(standing, Places());

        List<(Vector3, Quaternion)> Places() => [.. still.Select(part => (part.Position, part.Rotation))];
    }
}
