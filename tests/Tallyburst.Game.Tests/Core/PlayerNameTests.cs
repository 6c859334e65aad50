using Tallyburst.Game.Core;

namespace Tallyburst.Game.Tests.Core;

/// <summary>The game cleans a name as the game server keeps it: these are the cases of the server's own table.</summary>
public sealed class PlayerNameTests
{
    [Theory]
    // Separators, soft hyphens, the grapheme joiner and the deprecated format controls inside a name.
    [InlineData("A\u2028B\u2029C", "ABC")]
    [InlineData("A\u00ADB\u034FC", "ABC")]
    [InlineData("A\u206A\u206FB\uFFF9\uFFFBC", "ABC")]
    [InlineData("A\u2028B\u00ADC\u3164", "ABC")]
    // Characters that draw nothing, alone or together, leave the default name.
    [InlineData("\u3164", "PLAYER")]
    [InlineData("\u115F\u1160", "PLAYER")]
    [InlineData("\uFFA0", "PLAYER")]
    [InlineData("\u2800\u2800", "PLAYER")]
    [InlineData("\uFE0F", "PLAYER")]
    [InlineData("\u17B4\u17B5", "PLAYER")]
    [InlineData("\u0301\u20DD", "PLAYER")]
    [InlineData(" \u0301", "PLAYER")]
    [InlineData("\U0001D173\U000E0041", "PLAYER")]
    // Marks on a letter and a variation selector on a symbol stay; the letter's marks go with the letter.
    [InlineData("Zoe\u0301", "Zoe\u0301")]
    [InlineData("\u2764\uFE0F", "\u2764\uFE0F")]
    [InlineData("\u200B\u0301Ann", "Ann")]
    [InlineData("\u0627\u0644\u0639\u0631\u0628\u064A\u0629", "\u0627\u0644\u0639\u0631\u0628\u064A\u0629")]
    // Cut to 20 units without halving a character.
    [InlineData("abcdefghijklmnopqrs\U0001F600", "abcdefghijklmnopqrs")]
    // Line breaks, escapes and direction marks, as the rank list's rows must not hold them.
    [InlineData("A\nB\u001B\u202EC\u2066", "ABC")]
    public void A_name_keeps_only_what_the_server_keeps(string sent, string kept) => Assert.Equal(kept, PlayerName.Clean(sent));
}
