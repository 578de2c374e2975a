namespace PellamGame.enemy;

/// <summary>Charges down the field, and slows to a walk near the castle.</summary>
public class EnemyOrcRider : Enemy
{
    public float _distanceToStopRun = 6;

    public override void ResetFromPool()
    {
        _moveObj.UseHighSpeed = true;
        base.ResetFromPool();
    }

    protected override void OnUpdate()
    {
        if (_moveObj.UseHighSpeed && DistanceToCastle <= _distanceToStopRun)
        {
            _moveObj.UseHighSpeed = false;
        }
    }
}
