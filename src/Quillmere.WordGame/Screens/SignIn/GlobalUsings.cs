global using Quillmere.WordGame.Screens.SignIn;
