namespace Dunegale.Game;

/// <summary>The clip player of each animation state that a character can show.</summary>
public sealed class CharacterAnimationDictionary : SerializableDictionary<AnimationState, CharacterAnimation>;
