using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Shell.Widgets;

#pragma warning disable CS8981 // the name is the system's own
/// <summary>The report-page button: asks the game link for the page, which the link opens when the server answers.</summary>
public class infra : Component
{
    public void setbrowserReq()
    {
        if (Globals.isLoggedIn) Client.clientObj?.setbrowserReq();
    }
}
#pragma warning restore CS8981
