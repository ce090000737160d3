/*
 * Checks that at most one message box is open at a time and that each text gets about two seconds
 * of its own. The constructor loads a "Game" scene with a holder and a template, after which the
 * static MessageBox.Show calls have somewhere to put a box. The helpers then search the scene
 * roots for that box, and Host.StepSeconds moves the clock past or just short of its end.
 */
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

public class MessageBoxTests : SessionTest
{
    public MessageBoxTests()
    {
        Host.World.Scenes.Register("Game", _ =>
        {
            var holder = new SceneObject("MessageBoxHolder").AddComponent<MessageBox>();
            var templates = new SceneObject("Templates");
            // The template's parent is inactive, so the template itself is neither shown nor
            // running.
            templates.SetActive(false);
            holder.messageBox = MessageBox.BuildTemplate(templates);
        });
        Host.LoadScene("Game");
        Host.Step(); // the holder starts
    }

    /// <summary>
    /// Only scene roots are searched, so the template below "Templates" is not counted as an open
    /// box.
    /// </summary>
    private static List<SceneObject> OpenBoxes() =>
        World.Current.Scenes.AllRoots().Where(o => o.Name == MessageBox.BoxName && !o.IsDestroyed).ToList();

    /// <summary>
    /// Single throws on no box or on two, so reading the text also checks that exactly one is open.
    /// </summary>
    private static string ShownText() => OpenBoxes().Single().GetComponent<MsgBoxScript>()!.Message;

    /// <summary>
    /// The decoration is found by position, as the first child of the box's first child; reordering
    /// the template breaks this helper.
    /// </summary>
    private static bool Decorated() => OpenBoxes().Single().GetChild(0).GetChild(0).ActiveSelf;

    [Fact]
    public void Two_messages_in_one_frame_give_one_box_with_the_second_text()
    {
        MessageBox.Show("first");
        MessageBox.Show("second");
        Assert.Single(OpenBoxes());
        Assert.Equal("second", ShownText());
        Assert.Same(OpenBoxes()[0], MessageBox.instance);
    }

    /// <summary>
    /// The second text comes at 1.5 s and is checked at 3.0 s, when the first one's two seconds are
    /// long over. At 3.6 s it has lived 2.1 s itself and must be gone.
    /// </summary>
    [Fact]
    public void A_replaced_text_lives_its_own_two_seconds()
    {
        MessageBox.Show("first");
        Host.StepSeconds(1.5);
        MessageBox.Show("second");
        Assert.Equal("second", ShownText());
        Host.StepSeconds(1.5);
        Assert.Single(OpenBoxes());
        Assert.Equal("second", ShownText());
        Host.StepSeconds(0.6);
        Assert.Empty(OpenBoxes());
    }

    /// <summary>
    /// The decoration has to be switched off again as well as on, or a plain message after a sale
    /// would still carry it.
    /// </summary>
    [Fact]
    public void The_transaction_decoration_goes_with_the_text_it_was_asked_for()
    {
        MessageBox.Show("plain");
        MessageBox.ShowTransactionMsg("sale");
        Assert.Equal("sale", ShownText());
        Assert.True(Decorated());

        MessageBox.Show("plain");
        Assert.False(Decorated());
        Assert.Equal("plain", ShownText());
    }

    /// <summary>
    /// The check after reopening falls 2.5 s after the first message, so a timer left over from the
    /// closed box would show up as a missing text.
    /// </summary>
    [Fact]
    public void A_click_closes_the_box_and_the_next_message_opens_a_fresh_one()
    {
        MessageBox.Show("first");
        Host.StepSeconds(1.0);
        OpenBoxes().Single().GetComponent<MsgBoxScript>()!.CloseButtonClick();
        Assert.Empty(OpenBoxes());

        MessageBox.Show("again");
        Host.StepSeconds(1.5); // the fresh box has its own two seconds
        Assert.Equal("again", ShownText());
        Host.StepSeconds(0.6);
        Assert.Empty(OpenBoxes());
    }

    [Fact]
    public void An_empty_text_still_gives_a_box_that_closes()
    {
        MessageBox.Show("");
        Assert.Equal("", ShownText());
        Host.StepSeconds(2.1);
        Assert.Empty(OpenBoxes());
    }

    /// <summary>
    /// Loading "Bare" leaves no holder in the scene; Show must then do nothing, without throwing.
    /// </summary>
    [Fact]
    public void A_scene_without_a_holder_shows_nothing()
    {
        Host.World.Scenes.Register("Bare", _ => { });
        Host.LoadScene("Bare");
        MessageBox.Show("lost");
        Assert.Empty(OpenBoxes());
    }

    /// <summary>
    /// The step lets the pop-up start before its static MessageBoxIObj1 is used. The host's
    /// platform records the opened address, so the test can compare it.
    /// </summary>
    [Fact]
    public void The_update_pop_up_shows_and_opens_the_download_page()
    {
        var window = new SceneObject("UpdateWindow");
        window.SetActive(false);
        var popup = new SceneObject("MobilePopup").AddComponent<MobilepopUp>();
        popup.m_mobilePopUp = window;
        Host.Step();

        MobilepopUp.MessageBoxIObj1!.MsgPopup();
        Assert.True(window.ActiveSelf);
        popup.OpenUrl();
        Assert.Equal(new[] { MobilepopUp.DownloadPage }, Host.Platform!.OpenedUrls);
    }
}
