namespace RummyGame.Common;

// Rewards that fly to their place, one after another. All positions are in the world.
public sealed partial class TipUIManagerCtrl
{
    private const int X = 0;
    private const int Y = 1;
    private const float FlyScaleTime = 1;

    /// <summary>A curved flight swings out sideways by at least this share of its main distance.</summary>
    private const float LeastSwing = 1f / 3;

    /// <summary>The names are also those of the layer's own templates.</summary>
    public enum FlyObjType
    {
        None,
        Coin,
        Diamon,
        Xp,
        Power,
    }

    public enum FlyMoveType
    {
        Line,
        Curve,
        Bezier,
    }

    /// <summary>Flies a run of objects. Without a template nothing happens, and no callback is called.</summary>
    public void MultipleFlyObj(MultipleFlyData data)
    {
        if ((data.objTemplate ?? _mulitpFlyObjs.Find(data.objType.ToString())) is not { } template)
            return;

        var run = Tween.Sequence(this);
        foreach (var index in Enumerable.Range(0, Math.Max(Math.Min(data.count, data.maxCount), 0)))
            run.Call(() => Launch(template, index, data)).Pause(data.interval);
        run.Pause(data.time).Call(() => data.finish.SafeInvoke());
    }

    public void MultipleFlyObj(FlyObjType type, Vector3 startPos, Vector3 endPos, int count, Action? finish = null) =>
        MultipleFlyObj(new() { objType = type, startPos = startPos, endPos = endPos, count = count, finish = finish });

    public void MultipleFlyObj(FlyObjType type, Vector3 startPos, Vector3 endPos, int count, Action<int, SceneObject> perStart) =>
        MultipleFlyObj(new() { objType = type, startPos = startPos, endPos = endPos, count = count, perStart = perStart });

    public void MultipleFlyObj(SceneObject template, Vector3 startPos, Vector3 endPos, int count, Action? finish = null) =>
        MultipleFlyObj(new() { objTemplate = template, startPos = startPos, endPos = endPos, count = count, finish = finish });

    public void MultipleFlyObjScale(
        SceneObject template, Vector3 startPos, Vector3 endPos, int count, float endScale, Action? finish = null) =>
        MultipleFlyObj(new()
        {
            objTemplate = template,
            startPos = startPos,
            endPos = endPos,
            count = count,
            perStart = (_, flyObj) => flyObj.Transform.ScaleTo(endScale, FlyScaleTime),
            finish = finish,
        });

    /// <summary>Moves one object along the path of the run, and calls <paramref name="action"/> when it arrives.</summary>
    public void DoFlyObjFly(SceneObject flyObj, MultipleFlyData flyData, Action? action)
    {
        var (flyer, start, end, time) = (flyObj.Transform, flyData.startPos, flyData.endPos, flyData.time);
        if (flyData.moveType == FlyMoveType.Line)
        {
            flyer.MoveTo(end, time).Then(action);
            return;
        }

        var way = end - start;
        var (major, minor) = Math.Abs(way.X) < Math.Abs(way.Y) ? (Y, X) : (X, Y);
        if (flyData.moveType == FlyMoveType.Curve)
        {
            flyer.MoveAxisTo(minor, end[minor], time).Eased(Ease.InOutBack);
            flyer.MoveAxisTo(major, end[major], time).Then(action);
            return;
        }

        var swing = Math.Max(Math.Abs(way[minor]), Math.Abs(way[major]) * LeastSwing);
        var control = start[minor] + (way[minor] < 0 ? -swing : swing);
        Tween.Value(flyObj, 0, 1, time, Swing).Eased(Ease.Linear);
        flyer.MoveAxisTo(major, end[major], time).Eased(Ease.Linear).Then(action);

        void Swing(float share) =>
            flyObj.SetPositionAxis(minor, (float)MathHelper.BezierCurve(start[minor], control, end[minor], share));
    }

    private void Launch(SceneObject template, int index, MultipleFlyData data)
    {
        var flyObj = PCF.CreateObj(template, _tempObj, data.startPos);
        data.perStart.SafeInvoke(index, flyObj);
        DoFlyObjFly(flyObj, data, () =>
        {
            data.perFinish.SafeInvoke(index, flyObj);
            if (data.isDestroy)
                flyObj.Destroy();
        });
    }

    /// <summary>The settings of one run. Times are in seconds.</summary>
    public sealed class MultipleFlyData
    {
        /// <summary>What flies; without one, the layer's own template for <see cref="objType"/>.</summary>
        public SceneObject? objTemplate;

        public FlyObjType objType;
        public int count = 1;
        public int maxCount = 7;

        /// <summary>The length of each flight, and the wait before <see cref="finish"/>.</summary>
        public float time = 1;

        public float interval = 0.2f;
        public Vector3 startPos;
        public Vector3 endPos;
        public bool isDestroy = true;
        public FlyMoveType moveType = FlyMoveType.Bezier;
        public Action<int, SceneObject>? perStart;
        public Action<int, SceneObject>? perFinish;
        public Action? finish;
    }
}
