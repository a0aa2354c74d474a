// There is one current world in a process.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
