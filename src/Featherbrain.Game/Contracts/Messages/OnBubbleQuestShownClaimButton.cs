namespace Featherbrain.Game.Contracts;

/// <summary>The elephant's bubble now offers the reward.</summary>
public struct OnBubbleQuestShownClaimButton;
