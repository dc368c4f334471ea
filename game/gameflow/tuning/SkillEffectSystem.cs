using Korvath.Data;

/// <summary>How strong each hero skill is, and how long it lasts.</summary>
public sealed class SkillEffectSystem : PersistentSingleton<SkillEffectSystem>
{
    readonly Dictionary<SkillType, SkillEffect_ConfigData> skills = [];
    readonly SkillEffect_ConfigData _skillEffect_ConfigData = new();

    public void InitSkillEffect()
    {
        skills.Clear();
        var table = ConfigManagerBase.Instance.GetConfig<SkillEffect_ConfigCollection>();
        foreach (var type in Enum.GetValues<SkillType>())
        {
            if (table?.GetConfigByName(type.ToString()) is { } row)
                skills[type] = row;
        }
    }

    /// <summary>A skill that the table lacks gets a row of zeros.</summary>
    public SkillEffect_ConfigData GetDataBySkillType(SkillType type) => skills.GetValueOrDefault(type, _skillEffect_ConfigData);
}
