namespace Quillmere.WordGame.Foundation.State;

/// <summary>A notification without arguments.</summary>
public delegate void DelSendMsg();
