using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>Destroys the named pop-up it belongs to when clicked (the close button of a copied pop-up).</summary>
public class PopupCloser : Component, IPointerClickHandler
{
    public string popupName = "";

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        for (var o = SceneObject; o != null; o = o.Parent)
        {
            if (o.Name != popupName) continue;
            SceneObject.Destroy(o);
            return;
        }
    }
}
