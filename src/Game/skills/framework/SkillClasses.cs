namespace Holtane.Game.Skills;

/// <summary>Links skills to their enumeration values: a skill's class bears its value's name.</summary>
public static class SkillClasses
{
    private static readonly Dictionary<string, Type> m_classes = typeof(SkillClasses).Assembly.GetTypes()
        .Where(type => type.Namespace == GameSetting.nameSpace && !type.IsNested)
        .ToDictionary(type => type.Name);

    /// <summary>A new skill, or null after a warning for a value that names none.</summary>
    public static T? Create<T>(Enum name) where T : class
    {
        if (m_classes.GetValueOrDefault(name.ToString()) is { } type && Activator.CreateInstance(type) is T skill)
            return skill;
        EngineLog.Warning($"There is no {typeof(T).Name} named {name}.");
        return null;
    }

    public static TName NameOf<TName>(object skill) where TName : struct, Enum => NameOf<TName>(skill.GetType());

    public static TName NameOf<TName>(Type skillClass) where TName : struct, Enum => Enum.Parse<TName>(skillClass.Name);

    /// <summary>Calls one hook of a skill and logs its failure. With a static lambda this allocates nothing.</summary>
    public static void Call<TSkill, TArgument>(TSkill skill, TArgument argument, Action<TSkill, TArgument> hook, string errorPrefix)
        where TSkill : class
    {
        try
        {
            hook(skill, argument);
        }
        catch (Exception failure)
        {
            EngineLog.Error($"{errorPrefix}{skill.GetType().Name}\n{failure}");
        }
    }
}
