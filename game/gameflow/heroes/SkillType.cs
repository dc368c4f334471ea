namespace Korvath.Data;

/// <summary>What a hero's shot may carry besides its damage.</summary>
public enum SkillType { NONE = -1, SLOW, STUN, CRITICAL }
