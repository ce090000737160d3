/*
 * Passes the open screen's sale to Submit_Data.
 */
using Engine;

namespace BetTerminal.Connectivity;

public partial class Client
{
    /// <summary>
    /// Here sold means sent, not yet accepted; a refusal overwrites it with false.
    /// </summary>
    partial void SubmitScreenSale(SceneObject? screen, ref bool sold) => sold = Submit_Data(screen);
}
