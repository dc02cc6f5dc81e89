global using Quillmere.WordGame.Ads;
global using Quillmere.WordGame.Online;
