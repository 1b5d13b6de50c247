namespace VQ.Skill;

/// <summary>Owns the skills of the current run. A skill's key is the name of its enumeration member.</summary>
public partial class SkillController : Singleton<SkillController>
{
    public required DataSkill dataSkill;
    public required ActiveSkill[] activeSkills;
    public required ActiveSkill[] evoleSkills;
    public required Node activeParent;
    public required Node evoleParent;

    public Node? GunTransform;
    public Node? GunFirePos;

    public Dictionary<EActiveSkill, ActiveSkill> activeSkillDict = [];
    public Dictionary<EEvoleSkill, ActiveSkill> evoleSkillDict = [];

    /// <summary>The active and evolved keys, in the order of the skill bar.</summary>
    public List<string> activeSkillList = [];

    public List<string> passiveSkillList = [];

    /// <summary>The level of every held skill. It counts every pick, where a skill object's own level stops at 5.</summary>
    public Dictionary<string, int> dicStringCurrentSkill = [];

    public Action<EPassiveSkill>? OnAddPassive;
    public Action<EActiveSkill>? OnAddActive;
    public Action<EEvoleSkill>? OnAddEvole;
    public Action? OnChangeSkill;

    /// <summary>Raised when the player's bonuses have changed; every live skill recomputes its numbers.</summary>
    public Action? OnAddUpgrade;

    Dictionary<EActiveSkill, ActiveSkill> activeSkillPrefabs = [];
    Dictionary<EEvoleSkill, ActiveSkill> evoleSkillPrefabs = [];

    /// <summary>Starts a run's skills afresh, with the weapon of the vehicle on the field.</summary>
    public void GameInit()
    {
        activeSkillPrefabs = activeSkills.ToDictionary(skill => skill.SkillType);
        evoleSkillPrefabs = evoleSkills.ToDictionary(skill => skill.EvoleSkillType);
        activeSkillDict = [];
        evoleSkillDict = [];
        dicStringCurrentSkill = [];
        activeSkillList = [];
        passiveSkillList = [];

        var garage = CarController.Instance;
        AddActiveSkill(garage.dataVehicle.VehicleDict[garage.currentVisual.vehicleType].LinkedSkill);
        Events.On(Constant.TIMER_UPDATE_EVENT, OnUpdate);
        UIManager.Instance.uIInGame.InitSkillBar();
    }

    public void OnEndGame()
    {
        ForEachSkill(static skill => skill.Dispose());
        Events.Off(Constant.TIMER_UPDATE_EVENT, OnUpdate);
    }

    public void StopAction() => ForEachSkill(static skill => skill.Stop());

    public void ReturnAction() => ForEachSkill(static skill => skill.StartAction());

    /// <summary>Keeps damage in step with an attack that changes without a new passive skill, as under berserk.</summary>
    public void CheckDamage() => ForEachSkill(static skill => skill.CheckDamge());

    /// <summary>Carries the skills along with the vehicle.</summary>
    public void OnUpdate()
    {
        if (GameplayManager.Instance.State == GameState.Gameplay)
            Position = Player.Instance.Position;
    }

    public void AddSkillByString(string key)
    {
        if (Helper.TryToEnum(key, out EActiveSkill active))
            AddActiveSkill(active);
        else if (Helper.TryToEnum(key, out EPassiveSkill passive))
            AddPassive(passive);
        else if (Helper.TryToEnum(key, out EEvoleSkill evolved))
            AddEvoleSkill(evolved);
        else
            DebugCustom.LogError("Null Input String");

        Events.Emit(Constant.ON_SKILL_CHANGE);
    }

    public void AddActiveSkill(EActiveSkill skill)
    {
        var key = skill.ToString();
        if (activeSkillDict.TryGetValue(skill, out var held))
        {
            held.AddLevel();
            dicStringCurrentSkill[key]++;
        }
        else if (activeSkillDict.Count < Constant.MAX_SKILL_STLOT)
        {
            var created = activeSkillDict[skill] = Create(activeSkillPrefabs[skill], activeParent);
            dicStringCurrentSkill[key] = 1;
            activeSkillList.Add(key);
            created.Init();
            OnChangeSkill?.Invoke();
        }

        OnAddActive?.Invoke(skill);
    }

    /// <summary>The bonus applies even when no slot is left to list the skill in.</summary>
    public void AddPassive(EPassiveSkill skill)
    {
        var key = skill.ToString();
        if (dicStringCurrentSkill.ContainsKey(key))
        {
            dicStringCurrentSkill[key]++;
        }
        else if (passiveSkillList.Count < Constant.MAX_SKILL_STLOT)
        {
            dicStringCurrentSkill[key] = 1;
            passiveSkillList.Add(key);
            OnChangeSkill?.Invoke();
        }

        Player.Instance.playerStats.AddPassive(skill);
        OnAddPassive?.Invoke(skill);
        OnAddUpgrade?.Invoke();
    }

    /// <summary>The active skills that an evolution needs are used up, and it takes the first one's place on the bar.</summary>
    public void AddEvoleSkill(EEvoleSkill skill)
    {
        if (!evoleSkillDict.ContainsKey(skill))
        {
            var key = skill.ToString();
            var condition = dataSkill.EvoleConditionData[skill];
            Consume(condition.keyCondition1, key);
            Consume(condition.keyCondition2, key);

            var created = Create(evoleSkillPrefabs[skill], evoleParent);
            created.Init();
            evoleSkillDict[skill] = created;
            dicStringCurrentSkill[key] = 1;
        }

        OnAddEvole?.Invoke(skill);
        OnChangeSkill?.Invoke();
    }

    void Consume(string key, string evolvedKey)
    {
        if (!Helper.TryToEnum(key, out EActiveSkill skill) || !activeSkillDict.Remove(skill, out var held))
            return;

        held.Dispose();
        dicStringCurrentSkill.Remove(key);
        if (activeSkillList.Contains(evolvedKey))
            activeSkillList.Remove(key);
        else
            activeSkillList[activeSkillList.IndexOf(key)] = evolvedKey;
    }

    void ForEachSkill(Action<ActiveSkill> act)
    {
        foreach (var skill in activeSkillDict.Values)
            act(skill);

        foreach (var skill in evoleSkillDict.Values)
            act(skill);
    }

    /// <summary>A new skill attacks at once, so its holder must be on the vehicle even before the run's first frame.</summary>
    ActiveSkill Create(ActiveSkill template, Node holder)
    {
        Position = Player.Instance.Position;
        var skill = template.Copy(holder);
        skill.Node.LocalPosition = Vector2.Zero;
        return skill;
    }
}
