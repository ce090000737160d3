using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>Keeps the first background-music object alive across scene loads; later copies remove themselves.</summary>
public class AudioScript : Component
{
    public static int a;

    protected override void Wake()
    {
        if (a > 0)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        SceneObject.DontDestroyOnLoad(SceneObject);
        a++;
    }
}
