/*
 * Replaces what BadWords.InBubbles finds with one star each, and checks that digits and marks
 * between the letters do not hide a word, while a letter between them or capitals leave the line
 * as it was.
 */
using Gloamwell.Game.Multiplayer.Chat;

namespace Gloamwell.Game.Tests.Multiplayer.Chat;

public sealed class BadWordsTests
{
    [Theory]
    [InlineData("abc시발def", "abc*def")]
    [InlineData("씨1x?빨ㅋㅋㅅㅂ", "*ㅋㅋ*")]
    [InlineData("f1u?ck", "*")]
    [InlineData("fxuck", "fxuck")]
    [InlineData("FUCK", "FUCK")]
    [InlineData("a5ss", "*")]
    [InlineData("class", "class")]
    [InlineData("admin", "admin")]
    public void ABubbleShowsOneStarForEachWord(string line, string shown) =>
        Assert.Equal(shown, BadWords.InBubbles.Replace(line, "*"));
}
