/*
 * Checks that copying a button at run time gives a widget that stands on its own: it keeps the
 * click action bound while the scene was built, drops a listener added to the template afterwards,
 * and refers to its own button and image instead of the template's.
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class CopyTests
{
    [Fact]
    public void A_copied_widget_keeps_the_scene_bindings_but_not_run_time_listeners_and_works_on_its_own()
    {
        Button template = null!;
        var log = new List<string>();
        var s = UiScene.Load(c =>
        {
            template = WidgetFactory.Button(c, "Key", "7", new Vector2(-200, 0), new Vector2(100, 60), () => log.Add("bound"));
        });
        template.OnClick.AddListener(() => log.Add("template only"));

        var copy = SceneObject.Instantiate(template.SceneObject, s.Ui.Find("Canvas"));
        copy.Transform.AnchoredPosition = new Vector2(200, 0);
        copy.Find("Text")!.GetComponent<Text>()!.Content = "8";
        copy.GetComponent<Button>()!.OnClick.AddListener(() => log.Add("copy only"));

        // The copy is found by the "(Clone)" added to the template's name.
        s.Ui.Click("Key(Clone)");
        Assert.Equal(new[] { "bound", "copy only" }, log);
        Assert.Same(copy, s.Ui.Selected);
        s.Host.Step();
        Assert.True(s.Ui.WasDrawn("7"));
        Assert.True(s.Ui.WasDrawn("8"));
        // The copy tints its own image, not the template's.
        Assert.Same(copy.GetComponent<Button>(), copy.GetComponent<Image>()!.TintSource);
        Assert.Same(template, template.SceneObject.GetComponent<Image>()!.TintSource);
    }
}
