namespace Multiplayer;

/// <summary>One place of a race's result, with the icon that lights up when its player asks to play again.</summary>
public sealed record RankRow(Image Background, Label Number, Label Name, Image Underline, Image VoteBackground, Graphic VoteIcon);
