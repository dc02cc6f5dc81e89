global using Quillmere.WordGame.Ads;
