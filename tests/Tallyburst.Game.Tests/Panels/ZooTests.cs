/*
 * Checks the zoo panel, where the player picks a target animal and sees the prize for it on a
 * badge. Clicking an animal changes AnimalCollectIndex at once, but the change is reported through
 * Replies.RoomAnimal only after the panel is left with a different target. The tests read the
 * cards through KenoAnimalMgr, and ShownBadges lists the badges that are visible.
 */
using Tallyburst.Game.Panels;
using Tallyburst.Game.Panels.Zoo;

namespace Tallyburst.Game.Tests.Panels;

public sealed class ZooTests
{
    [Fact]
    public void ChoosingAnimalsMovesTheOneBadgeAndOnlyAChangedTargetIsReported()
    {
        using var test = new PanelHost();
        // The index counts from zero and the button names from one, so 2 is the animal of "Button
        // Animal3".
        test.State.AnimalCollectIndex = 2;
        test.State.Player.Name = "KIM";
        var shown = false;
        test.Launch(c => c.ShowKenoAnimalCoroutine(() => shown = true));
        Assert.True(shown);
        Assert.Equal("WELCOME TO [KIM]'s ZOO", test.Manager<KenoAnimalMgr>(PanelCatalog.Zoo).textZooTitle.Text);
        Assert.Equal(["WIN 32,000"], ShownBadges(test));

        test.Click("Button Animal6");
        Assert.Equal(5, test.State.AnimalCollectIndex);
        Assert.Equal(["WIN 1,200"], ShownBadges(test));
        // This returns to the target the panel opened with, so leaving must report nothing
        // although the choice moved in between.
        test.Click("Button Animal3");
        test.Click("Button Exit");
        Assert.False(test.IsUp(PanelCatalog.Zoo));
        Assert.False(test.State.Replies.RoomAnimal.Raises > 0);

        // The launcher's callback is left out here, so the panel must open without one.
        test.Launch(c => c.ShowKenoAnimalCoroutine());
        test.Click("Button Animal35");
        test.Click("Button Exit");
        Assert.Equal(34, test.State.AnimalCollectIndex);
        Assert.True(test.State.Replies.RoomAnimal.Raises > 0);
    }

    [Fact]
    public void BadgesFollowTheTargetsAndOwnedAnimalsShowTheirCount()
    {
        using var test = new PanelHost();
        test.State.AnimalItem[7] = 3;
        test.Open(PanelCatalog.Zoo);
        var cards = test.Manager<KenoAnimalMgr>(PanelCatalog.Zoo).Cards;

        Assert.Equal("WIN 55,000", cards[34].TxAnimalPrice.Text);
        Assert.All(cards, c => Assert.Equal(AnimalBadges.TextOf(test.State.AnimalPoint[c.Index]), c.TxAnimalPrice.Text));
        // An owned animal shows ImgAnimal_A and its count; one with none, like card 8, shows the
        // greyed ImgAnimal and no count.
        Assert.Equal((true, false, true, "3"), (cards[7].ImgAnimal_A.Active, cards[7].ImgAnimal.Active, cards[7].TxAnimalCnt.Active, cards[7].TxAnimalCnt.Text));
        Assert.Equal((false, true, false), (cards[8].ImgAnimal_A.Active, cards[8].ImgAnimal.Active, cards[8].TxAnimalCnt.Active));
        Assert.Equal(AnimalCard.PictureGreyed, cards[8].ImgAnimal.Tint);
    }

    [Fact]
    public void TheChosenBadgeCoversNoOtherAnimal()
    {
        using var test = new PanelHost();
        test.Open(PanelCatalog.Zoo);
        var zoo = test.Manager<KenoAnimalMgr>(PanelCatalog.Zoo);
        foreach (var chosen in zoo.Cards)
        {
            zoo.HideAllBackColor(chosen.Index);
            // Bounds are in each node's own coordinates, so badge and cards are mapped through
            // their world matrices before they are compared.
            var badge = chosen.ImgAnimalPrice.WorldMatrix.MapRect(chosen.ImgAnimalPrice.Bounds);
            var covered = zoo.Cards.Where(c => c != chosen && c.WorldMatrix.MapRect(c.Bounds).IntersectsWith(badge)).Select(c => c.Index);
            Assert.True(!covered.Any(), $"the badge of animal {chosen.Index} covers {string.Join(", ", covered)}");
        }
    }

    /// <summary>
    /// Visibility is read through the hierarchy, so a badge under a hidden parent does not count.
    /// </summary>
    private static List<string> ShownBadges(PanelHost test) =>
        [.. test.Manager<KenoAnimalMgr>(PanelCatalog.Zoo).Cards.Where(c => c.ImgAnimalPrice.ActiveInHierarchy).Select(c => c.TxAnimalPrice.Text)];
}
