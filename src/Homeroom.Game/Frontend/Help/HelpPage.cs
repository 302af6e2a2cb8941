namespace Homeroom.Game.Frontend;

/// <summary>One page of help: a heading, a <c>help_</c> picture and the lines under it.</summary>
public sealed record HelpPage(string Heading, string Picture, string Text);
