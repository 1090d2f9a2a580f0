# A share of the 200 kills that `workbench kills` makes by default: the save must always be the old one or the new one, whole.
artifacts/bin/Moonfable.Workbench/release/workbench kills --kills 20
