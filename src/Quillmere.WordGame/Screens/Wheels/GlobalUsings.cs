global using Quillmere.WordGame.Screens.Wheels;
