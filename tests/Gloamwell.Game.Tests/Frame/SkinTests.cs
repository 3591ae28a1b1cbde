/*
 * Checks what a character puts on from the stored keys, from previews and from player-made parts,
 * and that a machine skin's sparks survive hiding. Show writes the equipped keys, opens a scene
 * with one character and returns its puppet, whose Outfit the tests compare.
 */
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame;

public sealed class SkinTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    Puppet Show(Character character, params string[] equipped)
    {
        // The keys are written before the character is added, because it dresses from what is
        // stored at that moment.
        Array.ForEach(equipped, key => player.Settings.SetInt(key, 1));
        Puppet puppet = null!;
        player.Open(scene => puppet = scene.Root.AddCharacter(character));
        return puppet;
    }

    /// <summary>
    /// In the second case the clown wins although the other skin key is passed first, so the order
    /// of setting does not decide. In the third the hat key belongs to another character and the
    /// killer stays bareheaded.
    /// </summary>
    [Theory]
    [InlineData(Character.Psychopath, Skin.Default, Hat.None)]
    [InlineData(Character.Psychopath, Skin.Clown, Hat.Cap, "산타스킨", "삐에로스킨", "악세사리_사이코패스_모자")]
    [InlineData(Character.Killer, Skin.Janitor, Hat.None, "킬러경비스킨", "악세사리_사이코패스_모자")]
    [InlineData(Character.Dog, Skin.WarMachine, Hat.None, "강아지전투기계스킨")]
    public void ACharacterWearsItsFirstEquippedSkinAndHat(Character character, Skin skin, Hat hat, params string[] equipped) =>
        Assert.Equal(new Outfit(skin, hat), Show(character, equipped).Outfit);

    [Fact]
    public void APreviewComesOffAgainEvenForAGuestWithNoKeys()
    {
        var puppet = Show(Character.Psychopath);
        var skin = puppet.Node.Get<CharacterSkin>();
        // Only the preview set is filled; no equipped key is stored. Dressing from the save
        // afterwards must therefore end in the default outfit.
        player.Game.GameService.Previews.UnionWith(["psychopath_skin_clown_selected", "accessory_hat_pumpkin_selected"]);
        skin.PreviewSkin();
        skin.Accessory_Selected();
        Assert.Equal(new Outfit(Skin.Clown, Hat.Pumpkin), puppet.Outfit);

        skin.WearEquipped();
        Assert.Equal(default, puppet.Outfit);
    }

    [Fact]
    public void APlayerMadeSkinTakesThePartsThatAreInRange()
    {
        player.Settings.SetInt("psychopath_skin2_color", 5);
        player.Settings.SetInt("psychopath_skin2_face", 9);
        var outfit = Show(Character.Psychopath, "나만의스킨2_사이코패스").Outfit;
        // Parts are judged one by one: colour 5 is in range and becomes Blue, while face 9 is not
        // and becomes null without spoiling the rest.
        Assert.Equal((MadeColor.Blue, null), (outfit.Color, outfit.Face));
    }

    [Fact]
    public void AMachineSparksAgainAfterItHasBeenHidden()
    {
        var puppet = Show(Character.Killer, "킬러불안정한로봇스킨");
        puppet.Node.Hide();
        puppet.Node.Show();
        // Sparks are due between 3.5 and 4.5 seconds after the node is shown again, so an early
        // burst fails as much as a missing one.
        player.Wait(3.5);
        var sparks = puppet.Node.Inside<Particles>().Single();
        Assert.True(sparks.Alive.IsEmpty);
        player.Until(() => !sparks.Alive.IsEmpty, seconds: 1);
    }
}
