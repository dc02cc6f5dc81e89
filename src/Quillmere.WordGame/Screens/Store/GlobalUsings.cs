global using Quillmere.WordGame.Screens.Offers;
global using Quillmere.WordGame.Screens.Store;
global using Quillmere.WordGame.Screens.Videos;
