global using Quillmere.WordGame.Kit;
