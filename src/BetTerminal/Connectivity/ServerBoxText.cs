using Engine;

namespace BetTerminal.Connectivity;

/// <summary>Writes the lost-link text into the server-error box.</summary>
internal static class ServerBoxText
{
    public static Action<SceneObject, string>? Setter { get; set; }

    public static void Set(SceneObject firstChild, string text) => Setter?.Invoke(firstChild, text);
}
