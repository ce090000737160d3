// The screen kit is the terminal's own widget layer: every builder and script sees it without a using.
global using BetTerminal.Ui;
