global using BetTerminal.Data;
