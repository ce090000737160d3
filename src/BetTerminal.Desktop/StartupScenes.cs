using Engine;

namespace BetTerminal.Desktop;

/// <summary>
/// The scenes the program registers and the one it opens first. Until the login screen exists,
/// "Login" is a placeholder: the shell's scene builders replace <see cref="Register"/>'s body.
/// </summary>
public static class StartupScenes
{
    public const string FirstScene = "Login";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(FirstScene, _ => new SceneObject("LoginPlaceholder").AddComponent<PlaceholderScreen>());
    }

    /// <summary>A dark screen with the product's title, drawn in the immediate pass.</summary>
    private sealed class PlaceholderScreen : Component
    {
        private static readonly Color Background = Color.FromBytes(18, 22, 30);
        private static readonly Color Gold = Color.FromBytes(230, 190, 90);

        protected override void OnGui(ImmediateGui gui)
        {
            var r = gui.Renderer;
            r.FillRect(new RectF(0, 0, 1280, 720), Background);
            const string title = "Betting terminal";
            var size = r.MeasureText(title, 64, FontStyle.Bold);
            r.Text(title, new System.Numerics.Vector2((1280 - size.X) / 2, (720 - size.Y) / 2), 64, Gold, FontStyle.Bold);
        }
    }
}
