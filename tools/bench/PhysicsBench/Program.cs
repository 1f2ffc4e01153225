using System.Diagnostics;
using System.Numerics;
using Sniper.Engine;
using Sniper.Game.Content.People;

// Measures ray casts and fixed steps in a scene the size of a busy mission: the ground, 300 static boxes of
// scenery and 40 of the game's walking figures, each with a collider on every one of its 17 body parts (680 in all).
// The bench walks the figures itself, with their animators off, so a frame costs what the physics costs (and the
// engine's frame loop over the figures' components). Each frame runs exactly one fixed step.
// Run with: dotnet run -c Release --project tools/bench/PhysicsBench
const int StaticCount = 300;
const int FigureCount = 40;
const int RaysPerRound = 1000;
const int Rounds = 50;
const int Steps = 500;
const float FixedStep = 0.02f;

var world = new World();
world.MakeCurrent();
GameRandom.InitState(7);

var ground = new GameObject("ground");
ground.transform.position = new Vector3(0f, -0.5f, 0f);
ground.AddComponent<BoxCollider>().size = new Vector3(220f, 1f, 220f);
for (var i = 0; i < StaticCount; i++)
{
    var prop = new GameObject($"prop{i}");
    prop.transform.position = new Vector3(GameRandom.Range(-100f, 100f), GameRandom.Range(0f, 6f), GameRandom.Range(-100f, 100f));
    prop.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, GameRandom.Range(0f, MathF.PI));
    prop.AddComponent<BoxCollider>().size = new Vector3(GameRandom.Range(1f, 8f), GameRandom.Range(1f, 12f), GameRandom.Range(1f, 8f));
}

var figures = new Transform[FigureCount];
var bones = new List<(Transform bone, Quaternion rest, Vector3 restPosition)>();
for (var f = 0; f < FigureCount; f++)
{
    var look = PeopleLooks.Civilians[f % PeopleLooks.Civilians.Count];
    var built = FigureBuilder.Build(look, $"figure{f}", DecorativeAnimatorController.For(look.build));
    built.animator.enabled = false;
    built.root.transform.position = new Vector3(GameRandom.Range(-90f, 90f), 0f, GameRandom.Range(-90f, 90f));
    figures[f] = built.root.transform;
    foreach (var bone in built.bones.Values) bones.Add((bone, bone.localRotation, bone.localPosition));
}
var colliderCount = figures.Sum(f => f.GetComponentsInChildren<Collider>().Length);

var frames = 0;
void Animate()
{
    frames++;
    var t = frames * FixedStep;
    for (var f = 0; f < figures.Length; f++)
        figures[f].position += new Vector3(MathF.Sin(f), 0f, MathF.Cos(f)) * (1.4f * FixedStep);
    for (var i = 0; i < bones.Count; i++)
    {
        var (bone, rest, restPosition) = bones[i];
        var phase = t * 6f + i;
        bone.localRotation = rest * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f * MathF.Sin(phase));
        if (bone.name == HumanJoint.Pelvis) bone.localPosition = restPosition + new Vector3(0f, 0.03f * MathF.Sin(2f * phase), 0f);
    }
}

void Frame() => FrameLoop.RunFrame(world, FixedStep);

// Long enough for the runtime to finish optimising the hot paths, the rays' among them.
var lookout = new Vector3(0f, 25f, -120f);
for (var i = 0; i < 1500; i++)
{
    Animate();
    Frame();
    for (var f = 0; f < 10; f++) Physics.RaycastAll(lookout, figures[f].position - lookout, 500f);
    for (var f = 0; f < 20; f++) Physics.Raycast(lookout, figures[f].position - lookout, out _, 500f);
}

// Shots from a rooftop toward random points of the area, a quarter of them at a figure's chest or head.
var origins = new Vector3[RaysPerRound];
var directions = new Vector3[RaysPerRound];
for (var i = 0; i < RaysPerRound; i++)
{
    origins[i] = new Vector3(GameRandom.Range(-20f, 20f), 25f, -120f);
    var target = i % 4 == 0
        ? figures[i % FigureCount].position + new Vector3(0f, i % 8 == 0 ? 1.6f : 1.2f, 0f)
        : new Vector3(GameRandom.Range(-100f, 100f), GameRandom.Range(0f, 8f), GameRandom.Range(-100f, 100f));
    directions[i] = Vector3.Normalize(target - origins[i]);
}

var rayRounds = new List<double>();
var hits = 0;
var figureHits = 0;
for (var round = 0; round < Rounds; round++)
{
    var watch = Stopwatch.StartNew();
    for (var i = 0; i < RaysPerRound; i++)
        if (Physics.Raycast(origins[i], directions[i], out var hit, 500f))
        {
            hits++;
            if (hit.collider.transform.root.name.StartsWith("figure", StringComparison.Ordinal)) figureHits++;
        }
    rayRounds.Add(watch.Elapsed.TotalMilliseconds);
}

var allRounds = new List<double>();
for (var round = 0; round < Rounds / 5; round++)
{
    var watch = Stopwatch.StartNew();
    for (var i = 0; i < RaysPerRound; i++) Physics.RaycastAll(origins[i], directions[i], 500f);
    allRounds.Add(watch.Elapsed.TotalMilliseconds);
}

// The aim indicator's pattern: one ray in each frame, after the frame's animation has moved every figure.
double Milliseconds(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
var firstRays = new List<double>();
var framesWithRay = new List<double>();
for (var i = 0; i < Steps; i++)
{
    Animate();
    var start = Stopwatch.GetTimestamp();
    Frame();
    var stepped = Stopwatch.GetTimestamp();
    Physics.Raycast(origins[i], directions[i], out _, 500f);
    var done = Stopwatch.GetTimestamp();
    firstRays.Add(Milliseconds(stepped, done));
    framesWithRay.Add(Milliseconds(start, done));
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

// A trigger zone anywhere makes every step look for what overlaps it, figures included.
var zone = new GameObject("escape zone");
zone.transform.position = new Vector3(0f, 1f, 0f);
var zoneBox = zone.AddComponent<BoxCollider>();
zoneBox.size = new Vector3(10f, 2f, 10f);
zoneBox.isTrigger = true;
var withTrigger = TimeSteps(animate: true);

static double Percentile(List<double> values, double p)
{
    var sorted = values.Order().ToArray();
    return sorted[(int)Math.Min(sorted.Length - 1, Math.Round(p * (sorted.Length - 1)))];
}

static string Spread(List<double> values, string unit = "ms", double scale = 1.0) =>
    $"median {Percentile(values, 0.5) * scale:F3} {unit}  p95 {Percentile(values, 0.95) * scale:F3} {unit}";

Console.WriteLine($"scene: the ground, {StaticCount} static boxes, {FigureCount} figures with {colliderCount} colliders following animated body parts");
Console.WriteLine($"Physics.Raycast x{RaysPerRound}:      {Spread(rayRounds)}  " +
    $"({Percentile(rayRounds, 0.5) * 1000.0 / RaysPerRound:F2} us per ray; {hits / Rounds} of {RaysPerRound} hit, {figureHits / Rounds} a figure)");
Console.WriteLine($"Physics.RaycastAll x{RaysPerRound}:   {Spread(allRounds)}");
Console.WriteLine($"fixed step, figures walking:    {Spread(moving)}");
Console.WriteLine($"fixed step, nothing moving:     {Spread(idle)}");
Console.WriteLine($"fixed step, walking, a trigger: {Spread(withTrigger)}");
Console.WriteLine($"first ray after a walking step: {Spread(firstRays, "us", 1000.0)}");
Console.WriteLine($"walking step and that ray:      {Spread(framesWithRay)}");
