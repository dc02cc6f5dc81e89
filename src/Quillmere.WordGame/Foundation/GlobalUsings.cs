// Every screen stands on the foundation, so its namespaces are in scope everywhere.
global using Quillmere.Services;
global using Quillmere.WordGame.Foundation.Analytics;
global using Quillmere.WordGame.Foundation.Assets;
global using Quillmere.WordGame.Foundation.Config;
global using Quillmere.WordGame.Foundation.Data;
global using Quillmere.WordGame.Foundation.Diagnostics;
global using Quillmere.WordGame.Foundation.Effects;
global using Quillmere.WordGame.Foundation.Localization;
global using Quillmere.WordGame.Foundation.Popups;
global using Quillmere.WordGame.Foundation.State;
global using Quillmere.WordGame.Foundation.Strategy;
global using Quillmere.WordGame.Foundation.Util;
global using Quillmere.WordGame.Foundation.Wallet;
