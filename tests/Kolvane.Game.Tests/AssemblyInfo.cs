// A process holds one world at a time, so these tests take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
