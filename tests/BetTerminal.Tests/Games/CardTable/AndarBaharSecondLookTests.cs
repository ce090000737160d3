/*
 * Checks the look chosen by game index 2 by sampling the flying card on each frame of one
 * on-demand deal. The index is static, so it is set before the table is entered and put back to 0
 * on disposal, or later tests would get this look as well.
 */
using BetTerminal.Games.CardTable.AndarBahar;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>Andar Bahar's second look: the pile cards flown face up through their side's waypoints, and the cue boxes of the house card.</summary>
public sealed class AndarBaharSecondLookTests : CardTableSceneTest
{
    public AndarBaharSecondLookTests() : base(CardTableSession.AndarBahar) => Globals.m_gameIndex = 2;

    public override void Dispose()
    {
        Globals.m_gameIndex = 0;
        base.Dispose();
    }

    [Fact]
    public void Pile_cards_fly_face_up_through_a_waypoint_and_the_cues_show_with_the_house_card_and_go()
    {
        Session.Server.Control.ForceNextResult("AS1", "S7 H2 C3 H7");
        var table = (ABMainScript)Enter("AS1");
        Assert.True(table.secondLook);
        Chip(10);
        Spot("Andar");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => table.Dealing), $"no deal: {Message}");
        Assert.True(table.houseCardBox!.ActiveSelf && table.abBox!.ActiveSelf, "the cues show as the house card is dealt");

        // Watch the flying card over the pile cards: it passes a waypoint of its side, showing its face.
        var flying = table.flyingCard!;
        // Waypoints of both sides are gathered because the deal uses both: H2 and H7 go to Bahar,
        // C3 to Andar.
        var ways = table.andarWaypoints.Concat(table.baharWaypoints).Select(w => w.Transform.ScreenRect.Center).ToArray();
        bool passedWaypoint = false, backShownInFlight = false;
        Assert.True(Host.StepUntil(() =>
        {
            if (flying.SceneObject.ActiveInHierarchy)
            {
                var at = flying.Transform.ScreenRect.Center;
                // The card is seen once a frame and may never stand exactly on a waypoint, so
                // coming within 12 counts as passing it.
                if (ways.Any(w => System.Numerics.Vector2.Distance(w, at) < 12)) passedWaypoint = true;
                if (flying.Sprite == BetTerminal.Games.CardTable.CardArt.Back) backShownInFlight = true;
            }
            // The wait's condition doubles as the sampler, so it records what it sees before it
            // reports whether the deal is over.
            return !table.Dealing;
        }, 30 * 30));
        Assert.True(passedWaypoint, "a pile card bends through a waypoint");
        Assert.False(backShownInFlight, "the second look's cards fly face up");
        Assert.Equal([45, 27, 2, 32], table.DealtCards);
        Assert.False(table.houseCardBox.ActiveSelf || table.abBox.ActiveSelf, "the cues are gone by the deal's end");
        Assert.True(Globals.boolInteractable);
    }
}
