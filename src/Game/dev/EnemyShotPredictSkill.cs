/// <summary>An empty component on which to try out an enemy shot that leads its target.</summary>
public class EnemyShotPredictSkill : Component;
