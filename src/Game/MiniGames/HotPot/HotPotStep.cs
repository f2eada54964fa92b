/// <summary>A picture and how many of the pot's renderers take it, as one template argument.</summary>
public sealed record HotPotStep(Sprite? picture, int number);
