// The engine's facades (Time, SceneManager, PlayerPrefs) speak to one current world, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
