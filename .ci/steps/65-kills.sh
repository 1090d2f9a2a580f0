# A share of the 200 kills that `workbench kills` makes by default while it saves, and of the 30 right after a run's end: the save
# must always be the old one or the new one, whole, and keep what the run earned.
artifacts/bin/Moonfable.Workbench/release/workbench kills --kills 20 --run-ends 9
