namespace Brightnook.Games.Main;

/// <summary>Up to four lists of pictures under one name.</summary>
public sealed record SpriteListUtils(string name, Sprite[] sprites, Sprite[] sprites_1, Sprite[] sprites_2, Sprite[] sprites_3);

public sealed record StringListUtils(string name, string[] nameList);

/// <summary>The pictures of one clock.</summary>
public sealed record ClockUIListUtils(string name, Sprite hourHand, Sprite minuteHand, Sprite clockBase);
