global using Quillmere.WordGame.Screens.Lottery;
