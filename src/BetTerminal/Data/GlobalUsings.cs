// The session state is reached from every screen and both links.
global using BetTerminal.Data;
