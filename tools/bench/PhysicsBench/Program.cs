using System.Diagnostics;
using System.Numerics;
using Sniper.Engine;

// Measures ray casts and fixed steps in a scene the size of a busy mission:
// 300 static boxes of scenery and 40 walking figures of 10 limbs each (400 kinematic colliders).
// Run with: dotnet run -c Release --project tools/bench/PhysicsBench
const int StaticCount = 300;
const int FigureCount = 40;
const int LimbsPerFigure = 10;
const int RaysPerRound = 1000;
const int Rounds = 50;
const int Steps = 500;
const float FixedStep = 0.02f;

var world = new World();
world.MakeCurrent();
GameRandom.InitState(7);

for (var i = 0; i < StaticCount; i++)
{
    var prop = new GameObject($"prop{i}");
    prop.transform.position = new Vector3(GameRandom.Range(-100f, 100f), GameRandom.Range(0f, 6f), GameRandom.Range(-100f, 100f));
    prop.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, GameRandom.Range(0f, MathF.PI));
    prop.AddComponent<BoxCollider>().size = new Vector3(GameRandom.Range(1f, 8f), GameRandom.Range(1f, 12f), GameRandom.Range(1f, 8f));
}

var figures = new Transform[FigureCount];
var limbs = new List<Transform>();
for (var f = 0; f < FigureCount; f++)
{
    var figure = new GameObject($"figure{f}");
    figure.transform.position = new Vector3(GameRandom.Range(-90f, 90f), 0f, GameRandom.Range(-90f, 90f));
    figures[f] = figure.transform;
    for (var l = 0; l < LimbsPerFigure; l++)
    {
        var limb = figure.CreateChild(l == 0 ? "head" : $"limb{l}", new Vector3(GameRandom.Range(-0.3f, 0.3f), 0.2f + l * 0.17f, 0f));
        Collider collider = (l % 3) switch
        {
            0 => limb.AddComponent<SphereCollider>(),
            1 => limb.AddComponent<CapsuleCollider>(),
            _ => limb.AddComponent<BoxCollider>(),
        };
        switch (collider)
        {
            case SphereCollider sphere: sphere.radius = 0.12f; break;
            case CapsuleCollider capsule: capsule.radius = 0.08f; capsule.height = 0.4f; break;
            case BoxCollider box: box.size = new Vector3(0.3f, 0.2f, 0.2f); break;
        }
        collider.followsTransform = true;
        limbs.Add(limb.transform);
    }
}

var frames = 0;
void Animate()
{
    frames++;
    var t = frames * FixedStep;
    for (var f = 0; f < figures.Length; f++)
        figures[f].position += new Vector3(MathF.Sin(f), 0f, MathF.Cos(f)) * (1.4f * FixedStep);
    for (var i = 0; i < limbs.Count; i++)
        limbs[i].localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f * MathF.Sin(t * 6f + i));
}

void Frame() => FrameLoop.RunFrame(world, FixedStep);

// Long enough for the runtime to finish optimising the hot paths.
for (var i = 0; i < 1500; i++)
{
    Animate();
    Frame();
}

// Shots from a rooftop toward random points of the area, some at figures.
var origins = new Vector3[RaysPerRound];
var directions = new Vector3[RaysPerRound];
for (var i = 0; i < RaysPerRound; i++)
{
    origins[i] = new Vector3(GameRandom.Range(-20f, 20f), 25f, -120f);
    var target = i % 4 == 0
        ? figures[i % FigureCount].position + new Vector3(0f, 1.2f, 0f)
        : new Vector3(GameRandom.Range(-100f, 100f), GameRandom.Range(0f, 8f), GameRandom.Range(-100f, 100f));
    directions[i] = Vector3.Normalize(target - origins[i]);
}

var rayRounds = new List<double>();
var hits = 0;
for (var round = 0; round < Rounds; round++)
{
    var watch = Stopwatch.StartNew();
    for (var i = 0; i < RaysPerRound; i++)
        if (Physics.Raycast(origins[i], directions[i], out _, 500f)) hits++;
    rayRounds.Add(watch.Elapsed.TotalMilliseconds);
}

var allRounds = new List<double>();
for (var round = 0; round < Rounds / 5; round++)
{
    var watch = Stopwatch.StartNew();
    for (var i = 0; i < RaysPerRound; i++) Physics.RaycastAll(origins[i], directions[i], 500f);
    allRounds.Add(watch.Elapsed.TotalMilliseconds);
}

List<double> TimeSteps(bool animate)
{
    var times = new List<double>();
    for (var i = 0; i < Steps; i++)
    {
        if (animate) Animate();
        var watch = Stopwatch.StartNew();
        Frame();
        times.Add(watch.Elapsed.TotalMilliseconds);
    }
    return times;
}

var moving = TimeSteps(animate: true);
var idle = TimeSteps(animate: false);

static double Percentile(List<double> values, double p)
{
    var sorted = values.Order().ToArray();
    return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(p * (sorted.Length - 1)))];
}

Console.WriteLine($"scene: {StaticCount} static boxes, {FigureCount * LimbsPerFigure} kinematic colliders following animated limbs");
Console.WriteLine($"Physics.Raycast x{RaysPerRound}:    median {Percentile(rayRounds, 0.5):F3} ms  p95 {Percentile(rayRounds, 0.95):F3} ms  " +
    $"({Percentile(rayRounds, 0.5) * 1000.0 / RaysPerRound:F2} us per ray, {hits / Rounds} of {RaysPerRound} hit)");
Console.WriteLine($"Physics.RaycastAll x{RaysPerRound}: median {Percentile(allRounds, 0.5):F3} ms  p95 {Percentile(allRounds, 0.95):F3} ms");
Console.WriteLine($"fixed step, 400 kinematic moving: median {Percentile(moving, 0.5):F3} ms  p95 {Percentile(moving, 0.95):F3} ms");
Console.WriteLine($"fixed step, nothing moving:       median {Percentile(idle, 0.5):F3} ms  p95 {Percentile(idle, 0.95):F3} ms");
